/*
 * Visits the stops of the tour in two languages and measures the labels in sight. Fault turns a
 * label into a message, or into null if it fits, and the test joins the messages into one report.
 */
using Tessera.Pusher.Playtest.Tour;
using Tessera.Pusher.Scenes.Theming;

namespace Tessera.Pusher.Tests.Content;

public sealed class TextFitTests
{
    /// <summary>The languages whose texts run longest: German of those with spaces, Japanese of the rest.</summary>
    private static readonly Language[] Longest = [Language.DEU, Language.JPN];

    private static readonly Lazy<List<TourStop>> Stops = new(Itinerary.Stops);

    public static TheoryData<string, Language> Sights
    {
        get
        {
            var sights = new TheoryData<string, Language>();
            // Crosses stops with languages, so ten stops would give twenty cases.
            foreach (var stop in Stops.Value)
                Array.ForEach(Longest, language => sights.Add(stop.Name, language));
            return sights;
        }
    }

    [Theory]
    [MemberData(nameof(Sights), DisableDiscoveryEnumeration = true)]
    public void Every_text_of_the_tour_fits_its_box_at_a_readable_size(string name, Language language)
    {
        var stop = Stops.Value.Single(candidate => candidate.Name == name);
        using var game = stop.Visit(new DriverOptions { Language = language });

        var faults = game.Driver.VisibleLabels.Where(label => label.Text.Length > 0).Select(Fault).OfType<string>();
        // Rows of a list can share path and text, and are then reported once.
        string report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }

    private static string? Fault(Label label)
    {
        var (layout, room) = (label.Layout, label.UiRect.Bounds.Size);
        string where = $"{UiDriver.PathOf(label.SceneObject)} \"{label.Text}\"";
        // The margin keeps float rounding from failing a text set at exactly the smallest size.
        if (layout.FontSize < TextLook.Smallest - 0.01f)
            return $"{where} is set at {layout.FontSize:F1}";

        // A text that may not shrink further spills over its box.
        var spill = layout.Size - room;
        // A label that sizes itself to its content on some axis is exempt. A negative spill is
        // spare room: 3 x -10 still fails, by its width.
        return label.FitsContent == Axes.None && (spill.X > 1 || spill.Y > 1)
            ? $"{where} spills {spill.X:F0} x {spill.Y:F0} out of its box at {layout.FontSize:F1}"
            : null;
    }
}
