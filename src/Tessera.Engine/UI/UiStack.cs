/*
 * Walks each root canvas depth first, handing down a UiItem that gathers tint, clip, sorting order
 * and pointer blocking, and adds a completed copy for every object that draws or catches. The
 * returned span looks into the reused list, so it holds only until the next Flatten.
 */
using System.Runtime.InteropServices;

namespace Tessera.Engine.UI;

/// <summary>Flattens the canvases into one list in painting order, which drawing and hit-testing share.</summary>
internal sealed class UiStack
{
    private readonly List<UiItem> items = [];

    public ReadOnlySpan<UiItem> Flatten(List<Canvas> canvases)
    {
        items.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas is { IsActiveAndEnabled: true, IsRoot: true })
                Visit(canvas.SceneObject, new UiItem { Tint = Color.White, BlocksPointer = true });
        }

        // This sort is not stable, so the unique Sequence decides between items of equal sorting
        // order.
        items.Sort();
        return CollectionsMarshal.AsSpan(items);
    }

    private void Visit(SceneObject node, UiItem inherited)
    {
        if (!node.ActiveSelf || node.Get<Canvas>() is { Enabled: false })
            return;

        if (node.Get<Canvas>() is { } canvas)
            inherited = inherited with { SortingOrder = canvas.SortingOrder };
        // Groups multiply: with white tints, an alpha of 0.5 inside another 0.5 gives 0.25. Once a
        // group stops blocking the pointer, no group below can restore it.
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
        {
            inherited = inherited with
            {
                Tint = inherited.Tint * group.Tint * Color.White.WithAlpha(group.Alpha),
                BlocksPointer = inherited.BlocksPointer && group.BlocksPointer,
            };
        }

        // Added before its mask is applied, so a mask clips its children but not its own graphic,
        // and before the children, so they paint over it.
        Add(node, inherited);
        if (node.Get<Mask>() is { Enabled: true, UiRect.WorldBounds: var window })
            inherited = inherited with { Clip = inherited.Clip?.Intersect(window) ?? window };

        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i].SceneObject, inherited);
    }

    private void Add(SceneObject node, UiItem inherited)
    {
        var graphic = node.Get<Graphic>() is { Enabled: true } enabled ? enabled : null;
        bool catches = graphic is { BlocksPointer: true } ||
            node.Get<IPointerHandler>() is UiComponent { Enabled: true };
        if (graphic is null && !catches)
            return;

        items.Add(inherited with
        {
            Rect = node.Require<UiRect>(),
            Graphic = graphic,
            BlocksPointer = inherited.BlocksPointer && catches,
            Sequence = items.Count,
        });
    }
}
