namespace Tessera.Pusher.Foundation.Behaviours.Sorting;

/// <summary>Sets one sorting order on the canvas of its object and on the renderers on and below it.</summary>
public abstract class SortingTarget : Component
{
    public bool applyToRenderers = true;

    private List<Renderer>? renderers;

    protected override void OnCreate() => Collect();

    protected void SetOrder(int order)
    {
        SceneObject.Get<Canvas>()?.SortingOrder = order;
        if (!applyToRenderers)
            return;

        foreach (var renderer in Collect())
            renderer.SortingOrder = order;
    }

    // A hidden part of a panel is given its order before it has been created.
    private List<Renderer> Collect() => renderers ??= SceneObject.GetAllInChildren<Renderer>(includeInactive: true);
}
