namespace Tessera.Pusher.Presentation.Dormant.Loaders;

/// <summary>Binds the address of a <see cref="LoadImageItem"/>.</summary>
public sealed class LoadImageItemBinder : Binder<LoadImageItem>
{
    public required string textSourcePath;

    protected override IEnumerable<IBinding?> BindView() =>
        [new Binding(textSourcePath, View, nameof(LoadImageItem.ImageUrl))];
}
