global using SDL;
global using Velmora.Desktop.Secrets;
global using Velmora.Desktop.Windowing;
global using static SDL.SDL3;
