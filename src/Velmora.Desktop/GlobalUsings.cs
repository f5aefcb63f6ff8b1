global using SDL;
global using static SDL.SDL3;
global using Velmora.Desktop.Secrets;
global using Velmora.Desktop.Windowing;
