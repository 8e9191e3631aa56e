namespace Tessera.Pusher.DataBinding.Collections;

/// <summary>A view factory that also decides which items are in sight, and lays their views out.</summary>
public interface IDynamicViewFactory : IViewFactory
{
    /// <summary>The indices that should have views, ascending.</summary>
    List<int> GetDynamicList();

    void RefreshView();
}
