/*
 * Looks up the Christmas skin's row at creation and offers two ways to the skin. Buy checks the
 * balance, buys through the local server and closes; too few dollars bring a toast and leave the
 * dialog open. The sign-in command closes the dialog before it opens the daily reward panel.
 */
namespace Tessera.Pusher.Economy.Seasonal;

/// <summary>Sells the Christmas pusher skin for dollars, or points to the sign-in that gives it away.</summary>
public sealed class CharistmasUnlockMesaageBox() : Notice<CharistmasUnlockMesaageBox>(BindingName)
{
    public const string BindingName = nameof(CharistmasUnlockMesaageBox);

    private PusherSkinData? nestPusherSkinData;

    public int Price => nestPusherSkinData?.Payment.Price ?? 0;

    public ICommand closeCommand { get; } = new RelayCommand(Close);

    public ICommand dollerCommand => field ??= new RelayCommand(Buy);

    public ICommand signInCommand { get; } = new RelayCommand(() =>
    {
        CloseThis();
        Open(ScreenPanelsContainer.DailyRewardPanel);
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        nestPusherSkinData = GameDataSet.Instance.GetPusherSkinItemByType(PusherSkinType.Charismas);
    }

    /// <summary>
    /// Uses the panel name under which the shop cell opens the dialog.
    /// </summary>
    private static void CloseThis() =>
        MessageBoxManager.Instance?.Close(ScreenPanelsContainer.ChristmasUnlockMesaageBox);

    private void Buy()
    {
        // Without a row there is no ItemID to buy and Price reads 0, so this check comes before
        // the balance.
        if (nestPusherSkinData is not { } skin)
            return;

        if (!PlayerCharacter.CanAffordCurrency(CurrencyType.Doller, Price))
        {
            ToastController.Instance?.Show(TranslationID.Game_DollarNotEnough);
            return;
        }

        LocalServerService.Instance.BuyItem(ItemType.PusherSkin, skin.ItemID, isViewAds: false);
        StatisticManager.SendGAStatistic("skinpage:purchased");
        CloseThis();
    }
}
