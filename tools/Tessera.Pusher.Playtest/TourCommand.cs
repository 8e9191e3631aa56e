/*
 * Runs the tour from the command line: it parses the options, narrows the itinerary by name, and
 * visits the remaining stops one after another in a single shared window. A visit saves a PNG
 * named after its stop and yields a list of faults. Run prints these to the error stream and adds
 * them up, and the total decides the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tessera.Pusher.Desktop.Windowing;
using Tessera.Pusher.Playtest.Tour;

namespace Tessera.Pusher.Playtest;

/// <summary>Photographs every screen and dialog in the real window.</summary>
internal sealed class TourCommand : Command
{
    private readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the PNGs go.", Required = true };
    private readonly Option<Language?> language = new("--language") { Description = "The language of the texts." };
    private readonly Option<string[]> only = new("--only") { Description = "Visit only stops whose name holds this." };
    private readonly Option<(int, int)> size = new("--size")
    {
        Description = "The window's size in pixels, as WxH.",
        DefaultValueFactory = _ => (540, 960),
        CustomParser = ParseSize,
    };

    public TourCommand()
        : base("tour", "Save a picture of each screen and dialog. Needs a display.")
    {
        Array.ForEach<Option>([folder, language, size, only], Add);
        SetAction(Run);
    }

    private static (int, int) ParseSize(ArgumentResult argument)
    {
        // "540x960" splits into two parts and gives (540, 960); "540", "1x2x3", "540X960" and
        // "0x960" all fail and reach the error below.
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0)
        {
            return (width, height);
        }

        // The recorded error stops Run from being invoked, so the default size never reaches the
        // window.
        argument.AddError("A size is written like 540x960.");
        return default;
    }

    /// <summary>Answers the faults met on the way.</summary>
    private static List<string> Photograph(TourStop stop, DriverOptions options, string file)
    {
        try
        {
            // The screenshot comes before the fault check, so a stop with faults still leaves its
            // picture; the game is disposed on return.
            using var game = stop.Visit(options);
            game.Screenshot(file);
            return Itinerary.Faults(game);
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            // These two failures count as one fault and the tour goes on; any other exception ends
            // it.
            return [failure.Message];
        }
    }

    private int Run(ParseResult arguments)
    {
        var target = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName);
        string[] wanted = arguments.GetValue(only) is { Length: > 0 } parts ? parts : [""];
        var stops = Itinerary.Stops()
            .FindAll(stop => wanted.Any(part => stop.Name.Contains(part, StringComparison.OrdinalIgnoreCase)));

        using var window = new GameWindow(arguments.GetValue(size), waitsForMonitor: false);
        var options = new DriverOptions { Window = window, Language = arguments.GetValue(language) };
        int faults = 0;
        foreach (var stop in stops)
        {
            var found = Photograph(stop, options, Path.Combine(target.FullName, $"{stop.Name}.png"));
            Console.WriteLine(stop.Name);
            found.ForEach(fault => Console.Error.WriteLine($"  {fault}"));
            faults += found.Count;
        }

        // An --only that matches no stop also returns 1, so an empty tour cannot pass as a
        // success.
        return faults == 0 && stops.Count > 0 ? 0 : 1;
    }
}
