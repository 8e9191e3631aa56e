/*
 * Shows a dialog with the caller's text: Show sets Tip before opening, so the new text is there
 * when the dialog appears.
 */
namespace Tessera.Pusher.UI.Notices;

/// <summary>A tip in its caller's words.</summary>
public sealed class TipMessageBox() : Notice<TipMessageBox>(BindingName)
{
    public const string BindingName = ScreenPanelsContainer.TipMessageBox;

    public string? Tip { get; set => SetProperty(ref field, value); }

    public ICommand continueCommand { get; } = new RelayCommand(Close);

    public void Show(string text)
    {
        Tip = text;
        Open(BindingName);
    }
}
