namespace Tessera.Pusher.DataBinding.Collections;

/// <summary>Hands items to the views of a factory, and takes them away again.</summary>
internal static class ViewFactoryExtensions
{
    public static SceneObject CreateViewOf(this IViewFactory factory, object? item)
    {
        var view = factory.CreateViewItem();
        view.Require<IDataContext>().Source = item;
        return view;
    }

    public static void UnbindAndRelease(this IViewFactory factory, SceneObject view)
    {
        view.Require<IDataContext>().Source = null;
        factory.ReleaseViewItem(view);
    }
}
