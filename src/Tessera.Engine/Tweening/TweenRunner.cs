namespace Tessera.Engine.Tweening;

/// <summary>Advances an app's tweens in the order they were made. One that throws is logged and killed.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(FrameClock clock)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            if (!tweens[i].IsInGroup)
                Advance(tweens[i], clock);
        }

        tweens.RemoveAll(static tween => tween.IsInGroup || !tween.IsRunning);
    }

    private static void Advance(Tween tween, FrameClock clock)
    {
        try
        {
            tween.RunFrame(clock);
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            tween.Kill();
        }
    }
}
