namespace Tessera.Engine.Tweening;

// Tweens of plain values, timers and groups.
public abstract partial class Tween
{
    public static ValueTween Value(float from, float to, float seconds, Action<float> set, Ease ease = Ease.Linear) =>
        To(() => from, set, to, seconds, ease);

    /// <summary>From whatever <paramref name="get"/> answers when the tween begins.</summary>
    public static ValueTween To(Func<float> get, Action<float> set, float to, float seconds, Ease ease = Ease.Linear) =>
        Blend(get, set, to, seconds, ease, float.Lerp);

    public static ValueTween To(
        Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Blend(get, set, to, seconds, ease, Vector2.Lerp);

    public static ValueTween To(
        Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, Ease ease = Ease.Linear) =>
        Blend(get, set, to, seconds, ease, Vector3.Lerp);

    public static ValueTween To(Func<Color> get, Action<Color> set, Color to, float seconds, Ease ease = Ease.Linear) =>
        Blend(get, set, to, seconds, ease, Color.Lerp);

    /// <summary>Lets time pass, then calls <paramref name="action"/>; looped, it is a repeating timer.</summary>
    public static Tween Delay(float seconds, Action? action = null) =>
        new ValueTween(seconds, Ease.Step, begin: null, share =>
        {
            if (share >= 1)
                action?.Invoke();
        });

    /// <summary>A step of a sequence that takes no time.</summary>
    public static Tween Call(Action? action) => Delay(0, action);

    /// <summary>Plays freshly made tweens one after another.</summary>
    public static Tween Sequence(params Tween[] steps) => new TweenGroup(steps, inTurn: true);

    /// <summary>Plays freshly made tweens side by side, until the longest has ended.</summary>
    public static Tween Together(params Tween[] steps) => new TweenGroup(steps, inTurn: false);

    internal static ValueTween Blend<T>(
        Func<T> get, Action<T> set, T to, float seconds, Ease ease, Func<T, T, float, T> lerp)
    {
        var from = to;
        return new ValueTween(seconds, ease, () => from = get(), share => set(share == 1 ? to : lerp(from, to, share)));
    }
}
