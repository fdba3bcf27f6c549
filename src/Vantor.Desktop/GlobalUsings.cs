global using SDL;
global using SkiaSharp;
global using Vantor.Engine;
global using static SDL.SDL3;
