/*
 * Hands the game to the desktop host, whose result becomes the exit code.
 */
using Tessera.Pusher.Scenes;

return DesktopHost.Run(args, Game.Install);
