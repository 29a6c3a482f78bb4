global using Velmora.Engine.Geometry;
global using Velmora.Engine.Hosting;
global using Velmora.Engine.Scene;
global using Velmora.Engine.Timing;
