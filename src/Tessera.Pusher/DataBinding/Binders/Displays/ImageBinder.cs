namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Shows a bound sprite, or the one that a named converter makes of the value.</summary>
public sealed class ImageBinder : Binder<Image>
{
    public required string path;
    public string? converterName;
    public bool setNativeSize;

    public Sprite? CurSprite
    {
        set
        {
            View.Sprite = value;
            if (setNativeSize)
                View.SetNativeSize();
        }
    }

    protected override IEnumerable<IBinding?> BindView() =>
        [new Binding(path, this, nameof(CurSprite), ValueConverterProvider.Instance.GetValueConverter(converterName))];
}
