/*
 * Checks content by playing the game: one theory waits for a scene and resolves the names its
 * components refer to, the other opens a stop of the tour and tries to leave it. The stops are
 * built once, on first use. The test data carry only stop names, and a test looks its stop up
 * again with Single, so two stops of one name would throw.
 */
using Tessera.Pusher.Playtest.Tour;
using Tessera.Pusher.Scenes.Effects;

namespace Tessera.Pusher.Tests.Content;

public sealed class PanelContentTests
{
    /// <summary>The sights that end by themselves, and that the player cannot cut short.</summary>
    private static readonly string[] SelfClosing =
    [
        ScreenPanelsContainer.LoadingViewModelPanel,
        ScreenPanelsContainer.ToastViewModelPanel,
        $"{ScreenPanelsContainer.LuckyPlateMessage}-spinning",
        $"{ScreenPanelsContainer.LuckyPlateMessage}-won",
    ];

    private static readonly Lazy<List<TourStop>> Stops = new(Itinerary.Stops);

    public static TheoryData<string> StopNames => [.. Stops.Value.Select(stop => stop.Name)];

    [Theory]
    [InlineData(SceneNames.Splash)]
    [InlineData(SceneNames.Start)]
    [InlineData(SceneNames.Game)]
    public void Every_binding_path_text_key_and_click_sound_of_a_scene_resolves(string scene)
    {
        using var game = new GameDriver(new() { Boots = false });
        game.RunUntil(() => game.App.Scenes.ActiveScene == scene);
        game.Step();

        AssertNone(new BindingCheck().Scene().Faults);
        AssertNone(All<TextLocalize>().Select(text => text.key).Where(key => Localization.Instance.Get(key) is null));
        // Except is a set difference, so a missing sound is listed once however many players name
        // it.
        AssertNone(All<AudioPlayer>().Select(player => player.audioName).Except(SoundBank.Names));
    }

    [Theory]
    [MemberData(nameof(StopNames), DisableDiscoveryEnumeration = true)]
    public void Every_sight_of_the_tour_shows_without_a_fault_and_the_back_key_leaves_it(string name)
    {
        var stop = Stops.Value.Single(candidate => candidate.Name == name);
        using var game = stop.Visit(new DriverOptions());

        // A stop whose panel is not registered with the screens passes here.
        Assert.True(game.Screens.GetPanel(stop.Panel) is null || game.IsOpen(stop.Panel), "The panel is not open.");
        // A leftover "{0" means that a format was shown without its argument.
        AssertNone(game.VisibleTexts.Where(text => text.Contains("{0") || !game.App.Fonts.Covers(text)));
        // The exemption goes by stop name, so the same panel under another stop name still has to
        // close.
        if (game.Dialogs.CurrentOpenMSG == stop.Panel && !SelfClosing.Contains(stop.Name))
        {
            Assert.True(game.Driver.CanClick($"{stop.Panel}/Close"), "The dialog has no close button within reach.");
            game.PressBack();
            game.Run(seconds: 0.5);
            Assert.False(game.IsOpen(stop.Panel), "The back key left the dialog open.");
        }

        AssertNone(Itinerary.Faults(game));
    }

    private static List<T> All<T>()
        where T : class => App.Current.Scenes.FindAll<T>(includeInactive: true);

    /// <summary>
    /// Joining the faults first makes a failure print them all.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        string report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }
}
