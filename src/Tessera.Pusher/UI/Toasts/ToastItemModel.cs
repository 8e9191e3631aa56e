namespace Tessera.Pusher.UI.Toasts;

/// <summary>One line of the toast list.</summary>
public sealed class ToastItemModel : BindableObject
{
    /// <summary>Seconds of real time left.</summary>
    public float timer;

    public string? ItemText { get; set => SetProperty(ref field, value); }
    public string? ItemIcon { get; set => SetProperty(ref field, value); }
}
