namespace Tessera.Pusher.DataBinding.Collections;

/// <summary>Supplies the views of a collection's items; each view carries a data context.</summary>
public interface IViewFactory
{
    SceneObject CreateViewItem();

    void ReleaseViewItem(SceneObject view);
}
