namespace Tessera.Pusher.Foundation.Behaviours.Sorting;

/// <summary>Puts a renderer on a sorting layer when it starts.</summary>
public sealed class RendererSortingOrder : Component
{
    /// <summary>The renderer on this object when left empty.</summary>
    public Renderer? trailRenderer;

    public int sortinglayer;

    protected override void OnStart() => (trailRenderer ?? SceneObject.Get<Renderer>())?.SortingLayer = sortinglayer;
}
