namespace Tessera.Pusher.UI.Dormant.Levels;

/// <summary>The marker of one page.</summary>
public sealed class MarkItemModel : BindableObject
{
    public int Index { get; set => SetProperty(ref field, value); }
}
