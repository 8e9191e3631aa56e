/*
 * Records a view's parent, sibling index, layers, local position and scale on construction, which
 * must therefore come before the view is moved. PutBack restores them and sets the rotation to
 * identity.
 */
namespace Tessera.Pusher.Tutorial;

/// <summary>The place that a view had before it was lifted onto the tutorial's layer.</summary>
internal sealed class LiftedPlace(Transform view)
{
    private readonly int siblingIndex = view.SiblingIndex;
    private readonly int layer = view.SceneObject.Layer;
    private readonly int fxLayer =
        view.SceneObject.GetInChildren<ParticleSystem>(includeInactive: true)?.SceneObject.Layer ?? 0;
    private readonly Vector3 localPosition = view.LocalPosition;
    private readonly Vector3 localScale = view.LocalScale;

    public Transform? Parent { get; } = view.Parent;

    /// <summary>Where the view would be now, had it stayed.</summary>
    public Vector3 Position => Parent?.TransformPoint(localPosition) ?? localPosition;

    public static void SetLayers(Transform node, int layer, int fxLayer)
    {
        // Sorts the whole subtree onto two layers: fxLayer for nodes with a particle system of
        // their own, layer for the others.
        node.SceneObject.Layer = node.SceneObject.Get<ParticleSystem>() is null ? layer : fxLayer;
        foreach (var child in node.Children)
            SetLayers(child, layer, fxLayer);
    }

    public void PutBack()
    {
        if (view.SceneObject.IsDoomed)
            return;

        // Had the view stayed, it would have gone with its parent, so it is destroyed too.
        if (Parent is { SceneObject.IsDoomed: true })
        {
            view.SceneObject.Destroy();
            return;
        }

        // The parent comes first, because the sibling index counts among that parent's children.
        view.SetParent(Parent);
        view.SiblingIndex = siblingIndex;
        SetLayers(view, layer, fxLayer);
        (view.LocalPosition, view.LocalScale, view.LocalRotation) = (localPosition, localScale, Quaternion.Identity);
    }
}
