namespace Tessera.Pusher.Foundation.Utilities;

// Walking the scene tree.
public static partial class Utils
{
    /// <summary>The node itself or, depth first, the first descendant of that name.</summary>
    public static Transform? FindChild(Transform trans, string name) =>
        trans.SceneObject.Name == name
            ? trans
            : trans.Children.Select(child => FindChild(child, name)).FirstOrDefault(found => found is not null);

    public static void ClearAllChilds(Transform root)
    {
        foreach (var child in root.Children)
            child.SceneObject.Destroy();
    }

    public static void SetTargetLayer(SceneObject g, int layer)
    {
        g.Layer = layer;
        foreach (var child in g.Transform.Children)
            SetTargetLayer(child.SceneObject, layer);
    }

    /// <summary>The factor for forces that were tuned for the default physics step.</summary>
    public static float ForceAddCoefficient() => GlobalStaticVariable.DefaultFixedTimestep / Time.PhysicsStep;
}
