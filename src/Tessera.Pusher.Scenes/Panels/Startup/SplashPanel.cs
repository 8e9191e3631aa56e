/*
 * Scales only the logo that TitleArt returns, in real time: held at 0 until 0.15, then up to 1 at
 * 0.7.
 */
namespace Tessera.Pusher.Scenes.Panels.Startup;

/// <summary>The logo, arriving in the grove.</summary>
public static class SplashPanel
{
    public const string Name = nameof(SplashPanel);

    public static void Build(Panel panel) => TitleArt.Build(panel.Root).Add(new Animator { Clock = AnimatorClock.Real }
        .State(new AnimationClip("Arrive").Scale("", (0, 0), (0.15f, 0), (0.7f, 1, Ease.OutBack))));
}
