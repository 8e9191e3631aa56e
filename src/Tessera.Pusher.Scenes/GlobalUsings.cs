global using Tessera.Pusher.Scenes.Theming;
global using Tessera.Pusher.Scenes.Effects;
global using Tessera.Pusher.Scenes.Models;
