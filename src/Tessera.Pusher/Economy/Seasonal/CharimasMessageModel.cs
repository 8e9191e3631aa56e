namespace Tessera.Pusher.Economy.Seasonal;

/// <summary>Presents the Christmas pusher skin in two steps, and leads to its page of the shop.</summary>
public sealed class CharimasMessageModel() : Notice<CharimasMessageModel>(BindingName)
{
    public const string BindingName = ScreenPanelsContainer.CharimasMeeageBox;

    /// <summary>The page that the dialog shows.</summary>
    public enum CharimasStep
    {
        one,
        two,
    }

    public CharimasStep Step { get; set => SetProperty(ref field, value); }

    public ICommand closeCommand { get; } = new RelayCommand(Close);

    public ICommand showTwoStepCommand => field ??= new RelayCommand(() => Step = CharimasStep.two);

    public ICommand collectCommand { get; } = new RelayCommand(() => GoToSkinPage("skinpag_open:event"));

    /// <summary>The same way from the tip that opens by itself at a start.</summary>
    public ICommand loginPusherSkinCommand { get; } = new RelayCommand(() => GoToSkinPage("skinpag_open:login"));

    protected override void OnStart()
    {
        base.OnStart();
        WhenOpened(BindingName, () => Step = CharimasStep.one);
    }

    private static void GoToSkinPage(string statistic)
    {
        if (MessageBoxManager.Instance is
            { CurrentOpenMSG: BindingName or ScreenPanelsContainer.CharimasTipMeeageBox } dialogs)
            dialogs.Close(dialogs.CurrentOpenMSG);

        GlobalStaticVariable.isChangeToCharismas = true;
        ScreenManagerEx.Instance?.PushState(ScreenPanelsContainer.ShopMenu);
        StatisticManager.SendGAStatistic(statistic);
    }
}
