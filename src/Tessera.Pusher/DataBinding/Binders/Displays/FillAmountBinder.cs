namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Fills an image by a share from 0 to 1.</summary>
public sealed class FillAmountBinder : Binder<Image>
{
    public required string path;

    protected override IEnumerable<IBinding?> BindView() => [new Binding(path, View, nameof(View.fillAmount))];
}
