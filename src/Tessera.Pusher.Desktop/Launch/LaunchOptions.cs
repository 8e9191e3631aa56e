/*
 * Turns the command line into the options for a run. The run happens inside the command's action,
 * so Parse returns only after the game ends, or at once for help or version.
 */
using System.CommandLine;

namespace Tessera.Pusher.Desktop.Launch;

/// <summary>What the command line says.</summary>
internal sealed record LaunchOptions(string DataFolder, string? SettingsFile)
{
    /// <summary>
    /// Without DoNotVerify a missing system folder gives an empty path, and the result would be
    /// relative to the current directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "AmberGrove");

    /// <summary>Calls <paramref name="run"/> with the options, unless they ask for help or for the version.</summary>
    public static int Parse(string[] arguments, Action<LaunchOptions> run)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and preferences",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var settings = new Option<string>("--settings")
        {
            Description = "A JSON file whose values replace those of appsettings.json",
            HelpName = "FILE",
        };
        var command = new RootCommand($"{GameWindow.Title}, a coin-pusher game") { dataFolder, settings };
        command.SetAction(given =>
            run(new LaunchOptions(given.GetRequiredValue(dataFolder), given.GetValue(settings))));

        var parsed = command.Parse(arguments);
        // Checked before Invoke, which would print the errors itself; only the first is told.
        if (parsed.Errors is [var error, ..])
            throw new LaunchException(error.Message);

        // The library's handler would swallow a LaunchException from the run, which
        // DesktopHost.Run must catch to report.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
