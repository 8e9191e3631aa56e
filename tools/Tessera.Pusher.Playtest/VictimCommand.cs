/*
 * Starts the desktop game on a given data directory, with Install passed to the host to add the
 * self-playing part. The command is hidden from the help listing.
 */
using System.CommandLine;
using Tessera.Pusher.Desktop.Launch;
using Tessera.Pusher.Playtest.Kill;
using Tessera.Pusher.Scenes;

namespace Tessera.Pusher.Playtest;

/// <summary>The process that <see cref="KillCommand"/> kills: the windowed game, playing by itself.</summary>
internal sealed class VictimCommand : Command
{
    public const string Verb = "victim";

    public VictimCommand()
        : base(Verb)
    {
        var folder = new Argument<string>("data-dir");
        Add(folder);
        Hidden = true;
        SetAction(given => DesktopHost.Run(["--data-dir", given.GetRequiredValue(folder)], Install));
    }

    private static void Install(App app)
    {
        // Game.Install runs first, then a scene object carrying the Gambler component is added.
        Game.Install(app, false);
        new SceneObject(nameof(Gambler)).Add<Gambler>();
    }
}
