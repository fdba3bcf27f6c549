global using Vantor.Engine;
global using Vantor.Engine.Content;
global using Vantor.Engine.Gui;
