namespace Tessera.Pusher.Platform.Store.Dormant;

/// <summary>The model of a debug window for the clipboard: a "Content" field, and "Copy" and "Paste" buttons.</summary>
public sealed class SystemUtilityDebug : BindableComponent
{
    public const string Title = "System Utility Debug";

    public static readonly Rect Window = new(10, 10, 500, 500);

    public string Content
    {
        get;
        set => SetProperty(ref field, value);
    } = "";

    public void Copy() => SystemUtility.Instance.SetClipboard(Content);

    public void Paste() => SystemUtility.Instance.GetClipboard(text => Content = text);
}
