namespace Tessera.Engine.Animation;

/// <summary>
/// A value over time, through keys in time order; it holds still before the first and after the last.
/// </summary>
public sealed class Curve<T>(Func<T, T, float, T> lerp, params Key<T>[] keys)
{
    public float Length => keys[^1].Time;

    public T At(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
