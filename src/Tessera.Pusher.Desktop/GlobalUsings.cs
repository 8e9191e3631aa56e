global using Tessera.Pusher.Desktop.Drawing;
global using Tessera.Pusher.Desktop.Launch;
global using Tessera.Pusher.Desktop.Services;
global using Tessera.Pusher.Desktop.Windowing;

// The window library has types of these names too.
global using Camera = Tessera.Engine.Rendering.Camera;
global using Color = Tessera.Engine.Maths.Color;
global using Material = Tessera.Engine.Rendering.Material;
global using Mesh = Tessera.Engine.Rendering.Mesh;
