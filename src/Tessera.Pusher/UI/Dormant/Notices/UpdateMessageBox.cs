/*
 * Tells the player about a new version through an icon and two commands; both close the notice,
 * and only updateCommand goes on to the store page.
 */
namespace Tessera.Pusher.UI.Dormant.Notices;

/// <summary>Announces a new version, and leads to the store page.</summary>
public sealed class UpdateMessageBox() : Notice<UpdateMessageBox>(BindingName)
{
    public const string BindingName = ScreenPanelsContainer.UpdateMessageBox;

    public string? Icon { get; set => SetProperty(ref field, value); }

    public ICommand closeCommand { get; } = new RelayCommand(Close);

    public ICommand updateCommand { get; } = new RelayCommand(() =>
    {
        Close();
        Utils.OnOpenAppStore();
    });
}
