using Tessera.Pusher.Desktop.Windowing;

namespace Tessera.Pusher.Playtest.Driving;

/// <summary>Which reward backend a driven game talks to.</summary>
public enum BackendMode
{
    StandIn,
    Unreachable,
}

/// <summary>How a <see cref="GameDriver"/> starts its game.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public BackendMode Backend { get; init; }

    /// <summary>None leaves the choice to the game.</summary>
    public Language? Language { get; init; }

    /// <summary>None runs the game headless.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>Off leaves the game before its splash, at the start and after each restart.</summary>
    public bool Boots { get; init; } = true;

    /// <summary>Off lets a new player begin as one who is past the tutorial.</summary>
    public bool ShowsTutorial { get; init; }

    /// <summary>Keeps warnings and information coming, although the game switches them off as it logs in.</summary>
    public bool KeepsLogOn { get; init; }

    /// <summary>None describes a machine of the default kind.</summary>
    public DeviceInfo? Device { get; init; }
}
