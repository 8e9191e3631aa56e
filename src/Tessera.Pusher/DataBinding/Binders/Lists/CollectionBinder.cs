namespace Tessera.Pusher.DataBinding.Binders.Lists;

/// <summary>Shows one copy of a template for each item of a bound sequence.</summary>
public sealed class CollectionBinder : Binder, IViewFactory
{
    public required string collectionPath;
    public required Template viewTemplate;

    /// <summary>A property of the view model that is lent the <see cref="CollectionView"/>.</summary>
    public string? collectionViewPath;

    /// <summary>The parent of the views, which should hold nothing else; this object when left empty.</summary>
    public Transform? container;

    public bool usePool;

    private CollectionBinding? collectionBinding;
    private ViewSupply supply = null!;

    public ICollectionView? CollectionView => collectionBinding?.CollectionView;

    public SceneObject CreateViewItem() => supply.Take(container ?? Transform);

    public void ReleaseViewItem(SceneObject view)
    {
        if (!supply.TryGiveBack(view))
            view.Destroy();
    }

    protected override IEnumerable<IBinding?> CreateBindings()
    {
        if (ViewSupply.FindFault(viewTemplate) is { } fault)
            return Inert(fault);

        collectionBinding = new CollectionBinding(collectionPath, this);
        if (string.IsNullOrEmpty(collectionViewPath))
            return [collectionBinding];

        collectionBinding.CreateCollectionView();
        return [collectionBinding, Lending(collectionViewPath, nameof(CollectionView))];
    }

    protected override void Prepare() => supply = new ViewSupply(viewTemplate, usePool);
}
