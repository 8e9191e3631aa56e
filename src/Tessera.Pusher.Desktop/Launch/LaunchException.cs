namespace Tessera.Pusher.Desktop.Launch;

/// <summary>A reason why the game cannot start, worded for the person who started it.</summary>
public sealed class LaunchException(string problem) : Exception(problem)
{
    /// <summary>Writes the one line to standard error, and answers the exit code.</summary>
    public int Report()
    {
        Console.Error.WriteLine($"{GameWindow.Title} cannot start: {Message.ReplaceLineEndings(" ").TrimEnd('.')}.");
        return 1;
    }
}
