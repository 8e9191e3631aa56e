namespace Tessera.Pusher.UI.Notices;

/// <summary>Presents a coin skin that a mission has just unlocked.</summary>
public sealed class NewVegtableMessageBox() : Notice<NewVegtableMessageBox>(BindingName)
{
    public const string BindingName = ScreenPanelsContainer.NewVegtableMessageBox;

    public string? Icon { get; set => SetProperty(ref field, value); }

    public ICommand closeCommand { get; } = new RelayCommand(Leave);

    public void Show(string iconName)
    {
        Icon = iconName;
        Open(BindingName);
    }

    // A sign-in that was opened as a dialog has no screen state to pop.
    private static void Leave()
    {
        if (ScreenManagerEx.Instance is { } screens
            && screens.GetPeekStateName() == ScreenPanelsContainer.DailyRewardPanel)
            screens.PopState();
        else
            Close();
    }
}
