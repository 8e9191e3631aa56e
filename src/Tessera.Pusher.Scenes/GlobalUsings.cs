global using Tessera.Pusher.Scenes.Theming;
global using Tessera.Pusher.Scenes.Effects;
global using Tessera.Pusher.Scenes.Models;
global using Tessera.Pusher.Scenes.Board;
global using Tessera.Pusher.Scenes.Panels;
global using Tessera.Pusher.Scenes.Panels.Shop;
global using Tessera.Pusher.Scenes.Panels.Hud;
global using Tessera.Pusher.Scenes.Board.Items;
