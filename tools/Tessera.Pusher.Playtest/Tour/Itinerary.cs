namespace Tessera.Pusher.Playtest.Tour;

/// <summary>All the stops of the tour, and what counts as a fault on the way.</summary>
public static class Itinerary
{
    /// <summary>The beginnings of the warnings that mean a text, picture, state or binding does not resolve.</summary>
    private static readonly string[] ContentWarnings = ["Invalid", "Unknown", "Key is empty"];

    /// <summary>The areas' stops, then one for each panel that they leave out, which is simply opened.</summary>
    public static List<TourStop> Stops()
    {
        var stops = typeof(Itinerary).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourArea)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((ITourArea)Activator.CreateInstance(type)!).Stops())
            .ToList();

        using var game = new GameDriver(new DriverOptions { Backend = BackendMode.Unreachable });
        var unvisited = game.Screens.panels.Select(panel => panel.Name).Except(stops.Select(stop => stop.Panel));
        return [.. stops, .. unvisited.Select(name => new TourStop(name, driven => driven.Open(name)))];
    }

    public static List<string> Faults(GameDriver game) =>
        [.. game.Log.Where(IsFault).Select(entry => entry.ToString()).Distinct()];

    // Popping the only screen state is warned of too, but some dialogs do so by design.
    private static bool IsFault(LogEntry entry) => entry.IsError || (entry.Severity == LogSeverity.Warning
        && !entry.Text.StartsWith("Invalid operation", StringComparison.Ordinal)
        && ContentWarnings.Any(start => entry.Text.StartsWith(start, StringComparison.Ordinal)));
}
