namespace Tessera.Pusher.UI.Dialogs;

/// <summary>How a dialog ended.</summary>
public enum MessageBoxResult
{
    None,
    Yes,
    No,
    Cancel,
    Thired,
}
