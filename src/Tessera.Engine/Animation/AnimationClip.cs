namespace Tessera.Engine.Animation;

/// <summary>
/// Keyed tracks and events, which any number of objects can play. A track names its target by the path from the
/// playing object, "" being that object itself.
/// </summary>
public sealed class AnimationClip(string name, bool loop = false)
{
    private readonly List<(string Path, Func<SceneObject, BoundTrack> Bind)> tracks = [];
    private readonly List<AnimationEvent> events = [];

    public string Name => name;

    public bool Loop => loop;

    /// <summary>Seconds up to the last key or event.</summary>
    public float Length { get; private set; }

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Position(string path, params Key<Vector3>[] keys) =>
        Pose(path, keys, node => node.LocalPosition, (node, value) => node.LocalPosition = value, Vector3.Lerp);

    public AnimationClip X(string path, params Key<float>[] keys) => Axis(path, 0, keys);

    public AnimationClip Y(string path, params Key<float>[] keys) => Axis(path, 1, keys);

    public AnimationClip Z(string path, params Key<float>[] keys) => Axis(path, 2, keys);

    public AnimationClip Scale(string path, params Key<float>[] keys) =>
        Stretch(path, Convert(keys, scale => new Vector3(scale)));

    /// <summary>A scale that differs from axis to axis.</summary>
    public AnimationClip Stretch(string path, params Key<Vector3>[] keys) =>
        Pose(path, keys, node => node.LocalScale, (node, value) => node.LocalScale = value, Vector3.Lerp);

    /// <summary>Euler angles in degrees, which may run past a full turn.</summary>
    public AnimationClip Rotation(string path, params Key<Vector3>[] keys)
    {
        var curve = new Curve<Vector3>(Vector3.Lerp, keys);
        return Lasting(curve.Length).Pose(path, time => Angles.ToRotation(curve.At(time)),
            node => node.LocalRotation, (node, value) => node.LocalRotation = value, Quaternion.Slerp);
    }

    /// <summary>Degrees around z, the way a flat picture turns.</summary>
    public AnimationClip Roll(string path, params Key<float>[] keys) =>
        Rotation(path, Convert(keys, degrees => new Vector3(0, 0, degrees)));

    public AnimationClip Active(string path, params Key<bool>[] keys) =>
        Track(path, new Curve<bool>((from, _, _) => from, keys), target => target.SetActive);

    /// <summary>Any number of a component at that path.</summary>
    public AnimationClip Number<T>(string path, Action<T, float> set, params Key<float>[] keys)
        where T : class => Property(path, new Curve<float>(float.Lerp, keys), set);

    /// <summary>Any colour of a component at that path.</summary>
    public AnimationClip Tint<T>(string path, Action<T, Color> set, params Key<Color>[] keys)
        where T : class => Property(path, new Curve<Color>(Color.Lerp, keys), set);

    /// <summary>Sends a message, as <see cref="SceneObject.SendMessage"/> does, whenever that time is passed.</summary>
    public AnimationClip Event(float time, string handler, string? argument = null)
    {
        int place = events.FindLastIndex(other => other.Time <= time) + 1;
        events.Insert(place, new AnimationEvent(time, handler, argument));
        return Lasting(time);
    }

    /// <summary>Makes the clip at least this long.</summary>
    public AnimationClip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>Joins the tracks to one object; a track whose target is missing is logged and left out.</summary>
    internal List<BoundTrack> Bind(SceneObject root)
    {
        List<BoundTrack> bound = [];
        foreach (var (path, bind) in tracks)
        {
            if ((path == "" ? root.Transform : root.Transform.Find(path)) is { } target)
                EngineLog.Guard(() => bound.Add(bind(target.SceneObject)));
            else
                EngineLog.Error($"The clip \"{name}\" finds no \"{path}\" below {root}.");
        }

        return bound;
    }

    private static Key<Vector3>[] Convert(Key<float>[] keys, Func<float, Vector3> convert) =>
        Array.ConvertAll(keys, key => new Key<Vector3>(key.Time, convert(key.Value), key.Ease));

    private AnimationClip Axis(string path, int axis, Key<float>[] keys) => Pose(path, keys,
        node => node.LocalPosition[axis],
        (node, value) => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
        float.Lerp);

    private AnimationClip Property<T, TValue>(string path, Curve<TValue> curve, Action<T, TValue> set)
        where T : class => Track(path, curve, target =>
        {
            var component = target.Require<T>();
            return value => set(component, value);
        });

    private AnimationClip Track<T>(string path, Curve<T> curve, Func<SceneObject, Action<T>> bind)
    {
        tracks.Add((path, target => Drive(bind(target))));
        return Lasting(curve.Length);

        BoundTrack Drive(Action<T> set) => new((time, _) => set(curve.At(time)));
    }

    private AnimationClip Pose<T>(
        string path, Key<T>[] keys, Func<Transform, T> get, Action<Transform, T> set, Func<T, T, float, T> lerp)
    {
        var curve = new Curve<T>(lerp, keys);
        return Lasting(curve.Length).Pose(path, curve.At, get, set, lerp);
    }

    private AnimationClip Pose<T>(
        string path, Func<float, T> at, Func<Transform, T> get, Action<Transform, T> set, Func<T, T, float, T> lerp)
    {
        tracks.Add((path, Bind));
        return this;

        BoundTrack Bind(SceneObject target)
        {
            var from = get(target.Transform);
            return new BoundTrack(
                (time, weight) => set(target.Transform, weight < 1 ? lerp(from, at(time), weight) : at(time)),
                () => from = get(target.Transform));
        }
    }
}
