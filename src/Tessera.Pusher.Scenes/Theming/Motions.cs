namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The theme's animations. All run on real time, so that they go on while the game is paused.</summary>
public static class Motions
{
    private const float PopSeconds = 0.2f;

    /// <summary>
    /// Gives a panel the animator that the screen manager steers with "Open": it fades, and the child at
    /// <paramref name="popping"/> pops. A closing panel takes no clicks.
    /// </summary>
    public static UiRect PopsInAndOut(this UiRect panel, string? popping = null)
    {
        var closed = new AnimationClip("Closed").Fade((0, 0)).Usable(false);
        var open = new AnimationClip("Open").Fade((0, 0), (PopSeconds * 0.6f, 1)).Usable(true);
        var closing = new AnimationClip("Closing").Fade((0, 1), (PopSeconds * 0.8f, 0, Ease.InQuad)).Usable(false);
        if (popping is not null)
        {
            open.Scale(popping, (0, 0.7f), (PopSeconds * 1.2f, 1, Ease.OutBack));
            closing.Scale(popping, (0, 1), (PopSeconds * 0.8f, 0.8f, Ease.InQuad));
        }

        panel.SceneObject.GetOrAdd<CanvasGroup>();
        panel.Add(new Animator { Clock = AnimatorClock.Real }
            .State(closed).State(open).State(closing)
            .Transition(closed.Name, open.Name, When.True("Open"))
            .Transition(open.Name, closing.Name, When.False("Open"))
            .Transition(closing.Name, open.Name, When.True("Open"))
            .Transition(closing.Name, closed.Name, When.Ended));
        return panel;
    }

    public static T Turning<T>(this T widget, float seconds)
        where T : Component => widget.Playing(new AnimationClip("Turn", loop: true).Roll("", (0, 0), (seconds, -360)));

    /// <summary>Swells and shrinks, to draw the eye.</summary>
    public static T Pulsing<T>(this T widget, float scale = 1.08f, float seconds = 1.2f)
        where T : Component => widget.Playing(new AnimationClip("Pulse", loop: true)
        .Scale("", (0, 1), (seconds / 2, scale, Ease.InOutSine), (seconds, 1, Ease.InOutSine)));

    public static T Rocking<T>(this T widget, float degrees = 5, float seconds = 2.4f)
        where T : Component => widget.Playing(new AnimationClip("Rock", loop: true)
        .Roll("", (0, -degrees), (seconds / 2, degrees, Ease.InOutSine), (seconds, -degrees, Ease.InOutSine)));

    /// <summary>Springs up from nothing whenever it is shown.</summary>
    public static T Appearing<T>(this T widget)
        where T : Component => widget.Playing(new AnimationClip("Appear").Scale("", (0, 0), (0.3f, 1, Ease.OutBack)));

    /// <summary>Jumps for joy whenever the bound <see cref="AnimatorTrigger"/> is set.</summary>
    public static T JumpsOn<T>(this T widget, string triggerPath)
        where T : Component
    {
        var rest = new AnimationClip("Rest").Scale("", (0, 1)).Roll("", (0, 0));
        var jump = new AnimationClip("Jump")
            .Scale("", (0, 1), (0.2f, 1.14f, Ease.OutQuad), (0.8f, 1, Ease.InOutSine))
            .Roll("", (0, 0), (0.15f, 5), (0.35f, -5), (0.55f, 3), (0.8f, 0));
        widget.SceneObject.Add(new Animator { Clock = AnimatorClock.Real }.State(rest).OnTrigger(jump.Name, jump))
            .BindTrigger(triggerPath, jump.Name);
        return widget;
    }

    private static T Playing<T>(this T widget, AnimationClip clip)
        where T : Component
    {
        widget.SceneObject.Add(new Animator { Clock = AnimatorClock.Real }.State(clip));
        return widget;
    }

    private static AnimationClip Fade(this AnimationClip clip, params Key<float>[] keys) =>
        clip.Number<CanvasGroup>("", static (group, alpha) => group.Alpha = alpha, keys);

    private static AnimationClip Usable(this AnimationClip clip, bool usable) =>
        clip.Number<CanvasGroup>("", static (group, on) => group.Interactable = on > 0, (0, usable ? 1 : 0));
}
