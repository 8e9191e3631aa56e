/*
 * Settles the offline earnings shortly after creation. Greet opens the dialog when the reward
 * reaches the scene's limit, and otherwise credits the coins at once without showing anything. In
 * the dialog the free choice and the advert both end in Collect, which credits the coins, starts
 * the icon flight and closes; closeCommand credits nothing.
 */
namespace Tessera.Pusher.Economy.Offers;

/// <summary>Hands over the shoot coins that grew while the game was closed, more of them for an advert.</summary>
public sealed class OffLineRewardMessageBox : OfferDialog
{
    public const string BindingName = ScreenPanelsContainer.OffLineRewardMessageBox;

    private const float GreetingDelay = 0.1f;
    private const double AdvertFactor = 2.5;
    private const int MostFlyingIcons = 10;

    public OffLineRewardMessageBox()
        : base(BindingName)
    {
        closeCommand = new RelayCommand(Dialog.Close);
        freeCommand = Choice(() => Collect(OfflineReward));
        dollerCommand = Dialog.CreateCommand(() => Collect(DoubleOfflineReward));
    }

    public string content =>
        Localization.Instance.Format(TranslationID.Menu_OfflineReward, Player.OfflineDate, OfflineReward);

    public int OfflineReward => (int)PlayerCharacter.Instance.OfflineAddShootCoin;

    /// <summary>
    /// Rounds up: 7 coins become 17.5 and then 18.
    /// </summary>
    public int DoubleOfflineReward => (int)Math.Ceiling(OfflineReward * AdvertFactor);

    /// <summary>How many icons fly to the counter.</summary>
    public int AwardValue { get; private set => SetProperty(ref field, value); }

    public BooleanEvent GoldFlyTrigger { get; } = new();

    /// <summary>Forfeits the coins.</summary>
    public ICommand closeCommand { get; }

    public ICommand freeCommand { get; }

    public AdRelayCommand dollerCommand { get; }

    protected override void OnCreate() => Greet().Forget();

    private async Task Greet()
    {
        await Wait.Seconds(GreetingDelay, Lifetime);
        // Without a GameSceneManager the limit is null and the comparison false, so the coins are
        // credited directly.
        if (OfflineReward >= GameSceneManager.Instance?.offlineShootCoinLimit)
            Open();
        else
            Server.ModifyMoney(CurrencyType.ShootCoin, OfflineReward, autoSave: true);
    }

    private void Collect(int coins)
    {
        Server.ModifyMoney(CurrencyType.ShootCoin, coins, autoSave: true);
        // Set before the trigger fires, so that a listener reads the count of this grant: 4 coins
        // give 4 icons, 300 give 10.
        AwardValue = Math.Min(coins, MostFlyingIcons);
        GoldFlyTrigger.Invoke(true);
        Dialog.Close();
    }
}
