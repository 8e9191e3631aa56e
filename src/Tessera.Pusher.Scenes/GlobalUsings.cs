global using Tessera.Pusher.Scenes.Theming;
global using Tessera.Pusher.Scenes.Effects;
