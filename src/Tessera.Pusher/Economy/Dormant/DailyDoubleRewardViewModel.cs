/*
 * Shows a sign-in reward beside its doubled amount and records the player's choice in the static
 * StringConstants.isDoubleRewardDaily. Both choices write that flag, so an earlier answer does not
 * linger; neither grants gold here.
 */
namespace Tessera.Pusher.Economy.Dormant;

/// <summary>Offers to double the next sign-in reward for an advert.</summary>
public sealed class DailyDoubleRewardViewModel() : Notice<DailyDoubleRewardViewModel>(BindingName)
{
    public const string BindingName = ScreenPanelsContainer.DailyDoubleRewardViewModel;

    private const int CloseDelayMilliseconds = 100;

    public int RewardGold { get; set => SetProperty(ref field, value); }

    public int DoubleRewardGold { get; set => SetProperty(ref field, value); }

    public int AwardValue => 5;

    public BooleanEvent GoldFlyTrigger03 { get; } = new();

    public BooleanEvent GoldFlyTrigger04 { get; } = new();

    public ICommand fetchRewardGoldCommand => field ??= new RelayCommand(TakeSingle);

    /// <summary>
    /// TakeDouble runs only from the callback of OpenAd, not on the click itself.
    /// </summary>
    public ICommand fetchDoubleRewardGoldCommand =>
        field ??= new RelayCommand(() => Utils.OpenAd(AdCategory.DailyRewardGold, _ => TakeDouble()));

    public void Show(int gold)
    {
        // Closing first makes a repeated call open the notice anew. A reward of 50 shows 50 and
        // 100.
        Close();
        Open(BindingName);
        (RewardGold, DoubleRewardGold) = (gold, 2 * gold);
    }

    private void TakeSingle()
    {
        GoldFlyTrigger03.Invoke(true);
        StringConstants.isDoubleRewardDaily = false;
        Close();
    }

    private void TakeDouble()
    {
        GoldFlyTrigger04.Invoke(true);
        StringConstants.isDoubleRewardDaily = true;
        // The notice stays for 100 ms after the flight is triggered, while TakeSingle closes at
        // once.
        Utils.DelayCallBack(Close, CloseDelayMilliseconds);
    }
}
