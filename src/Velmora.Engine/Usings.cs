global using Velmora.Engine.Drawing;
global using Velmora.Engine.Geometry;
global using Velmora.Engine.Hosting;
global using Velmora.Engine.Input;
global using Velmora.Engine.Scene;
global using Velmora.Engine.Text;
global using Velmora.Engine.Timing;
global using Velmora.Engine.Widgets;
