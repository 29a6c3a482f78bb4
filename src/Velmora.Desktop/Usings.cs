global using SDL;
global using Velmora.Engine.Drawing;
global using Velmora.Engine.Geometry;
global using Velmora.Engine.Hosting;
global using Velmora.Game.Core;
global using static SDL.SDL3;
