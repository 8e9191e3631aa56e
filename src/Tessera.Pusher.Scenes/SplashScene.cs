using static Tessera.Pusher.Scenes.Game;

namespace Tessera.Pusher.Scenes;

/// <summary>The first scene: the logo over the grove, for a moment.</summary>
public static class SplashScene
{
    public const float Seconds = 1;

    public static void Build()
    {
        ReadTablesAhead().Forget();
        var ui = new PanelSet(startState: MainMenuStateName.EmptyPanel);
        ui.State(MainMenuStateName.EmptyPanel);
        ui.Screen(SplashPanel.Name, SplashPanel.Build);
        Place(new SplashController
        {
            actions = [new() { stringValue = SplashPanel.Name, duration = Seconds }],
            timer = new Timer(Seconds, ignoreScale: true),
        });
    }

    /// <summary>
    /// The start scene's first frame indexes the design tables; they are read off the frame while the logo shows,
    /// from the frame after its first, which is not to wait for even their files.
    /// </summary>
    private static async Task ReadTablesAhead()
    {
        await Wait.NextFrame();
        GameDataSet.Instance.Prefetch();
    }
}
