namespace Tessera.Pusher.DataBinding.Binders.Lists;

/// <summary>Makes the templates of list items.</summary>
public static class ItemTemplate
{
    /// <summary>A rectangle of that size whose data context is given the item.</summary>
    public static Template Create(string name, Vector2 size, Action<UiRect> build) => new(name, view =>
    {
        view.Add<DataContext>();
        build(UiRect.Of(view).Place(Anchor.Center, Vector2.Zero, size));
    });
}
