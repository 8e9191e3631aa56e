namespace Tessera.Engine.Scenes;

/// <summary>A named recipe for an object: <paramref name="build"/> fills each fresh copy.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes a copy. Its components are created and enabled once the whole of it stands.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Make(parent, pose: null);

    /// <summary>Makes a copy that already has this world pose when its components are created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Make(parent, (position, rotation));

    public override string ToString() => name;

    private SceneObject Make(Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var copy = new SceneObject(name, parent);
        App.Current.Lifecycle.Build(() =>
        {
            build(copy);
            if (pose is { } given)
                (copy.Transform.Position, copy.Transform.Rotation) = given;
        });
        return copy;
    }
}
