namespace Tessera.Engine.Rendering;

/// <summary>A component that puts something into the picture of each camera that sees its layer.</summary>
public abstract class Renderer : Component
{
    /// <summary>Among blended things a higher layer, then a higher order, is drawn later.</summary>
    public int SortingLayer { get; set; }

    /// <inheritdoc cref="SortingLayer"/>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Part of the backdrop: it stands where it is, and keeps its look, for long stretches. The host may then keep its
    /// picture from one frame to the next, for as long as nothing about it or the camera changes.
    /// </summary>
    public bool IsBackdrop { get; init; }

    /// <summary>The place in the stage's list, so that leaving it takes no search.</summary>
    internal int StageIndex { get; set; }

    /// <summary>Layer and order as one number, with room above it for a renderer's own passes.</summary>
    protected long Rank => ((long)SortingLayer << 40) + 4L * SortingOrder;

    protected internal abstract void Draw(DrawList3D list);

    protected override void OnEnable() => App.Current.Stage.Add(this);

    protected override void OnDisable() => App.Current.Stage.Remove(this);
}
