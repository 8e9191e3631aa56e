namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Makes a bar by resizing its rectangle, between <see cref="offset"/> and the size it started with.</summary>
public sealed class MaskFillBinder : Binder<UiRect>
{
    public required string fillAmountSourcePath;
    public bool revert;
    public bool isHorizontal;
    public float offset;

    private float? fillAmount;
    private Vector2 fullSize;

    public float FillAmount
    {
        set
        {
            if (value == fillAmount)
                return;

            fillAmount = value;
            float share = revert ? 1 - value : value;
            int axis = isHorizontal ? 0 : 1;

            // Written so that the 0/0 of a meter without a maximum counts as empty.
            share = share > 0 ? MathF.Min(share, 1) : 0;
            View.Size = fullSize.WithElement(axis, float.Lerp(offset, fullSize[axis], share));
        }
    }

    protected override IEnumerable<IBinding?> BindView() =>
        [new Binding(fillAmountSourcePath, this, nameof(FillAmount))];

    protected override void Prepare() => fullSize = View.Size;
}
