/*
 * Drives a rectangle by up to four vectors, each bound straight to a property of the view. Each
 * path may be left out, and nothing is written back, so a move made elsewhere does not reach the
 * source.
 */
namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Places and sizes a rectangle by bound vectors.</summary>
public sealed class RectTransformBinder : Binder<UiRect>
{
    public string? offsetMinPath;
    public string? offsetMaxPath;
    public string? anchoredPositionPath;
    public string? sizeDeltaPath;

    protected override IEnumerable<IBinding?> BindView() =>
    [
        Optional(offsetMinPath, View, nameof(View.offsetMin)),
        Optional(offsetMaxPath, View, nameof(View.offsetMax)),
        Optional(anchoredPositionPath, View, nameof(View.anchoredPosition)),
        Optional(sizeDeltaPath, View, nameof(View.sizeDelta)),
    ];
}
