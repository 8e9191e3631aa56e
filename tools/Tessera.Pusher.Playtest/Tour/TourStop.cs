namespace Tessera.Pusher.Playtest.Tour;

/// <summary>One sight of the tour, and the way to it from a new player's bare main screen.</summary>
/// <param name="Name">The panel's name, and after a "-" which of its looks this is.</param>
/// <param name="Reach">Brings the game to that sight.</param>
public sealed record TourStop(string Name, Action<GameDriver> Reach)
{
    /// <summary>Set for a sight of start-up: its way begins before the splash.</summary>
    public bool StartsCold { get; init; }

    public bool ShowsTutorial { get; init; }

    public string Panel => Name.Split('-')[0];

    /// <summary>Starts a game of its own and leaves it standing at the sight.</summary>
    public GameDriver Visit(DriverOptions options)
    {
        var game =
            new GameDriver(options with { Boots = !StartsCold, ShowsTutorial = ShowsTutorial, KeepsLogOn = true });
        try
        {
            if (!StartsCold)
            {
                game.Run(seconds: 0.7);
                game.CloseDialogs();
            }

            Reach(game);
            game.Run(seconds: 0.4);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
