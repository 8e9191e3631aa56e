namespace Tessera.Pusher.UI.Dormant.Notices;

/// <summary>Tells the player that they play as a guest.</summary>
public sealed class TouristMessageBox() : Notice<TouristMessageBox>(BindingName)
{
    public const string BindingName = ScreenPanelsContainer.TouristMessageBox;

    public ICommand closeCommand { get; } = new RelayCommand(Close);
}
