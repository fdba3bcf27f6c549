global using Vantor.Engine.Animation;
global using Vantor.Engine.Content;
global using Vantor.Engine.Drawing;
global using Vantor.Engine.Gui;
global using Vantor.Engine.Solids;
global using Vantor.Engine.Sound;
