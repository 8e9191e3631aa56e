using System.Globalization;

namespace Tessera.Pusher.Playtest;

/// <summary>Prints results as <c>name: value</c> lines.</summary>
internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
}
