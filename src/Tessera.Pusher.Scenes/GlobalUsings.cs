global using Tessera.Pusher.Scenes.Theming;
