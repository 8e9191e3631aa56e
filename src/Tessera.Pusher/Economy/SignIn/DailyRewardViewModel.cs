/*
 * Drives the sign-in dialog: it builds a cell for each of the first days and keeps the last day
 * apart as the big reward. The ordinary cells claim for themselves, while the big reward is
 * claimed here, after its cell has reported it to the backend. The states of the days are computed
 * from the player's record and the clock, so opening the dialog refreshes them. A claim reply
 * updates the summary properties, and both events start the big reward's animation again if it is
 * still due.
 */
using static Tessera.Pusher.Economy.SignIn.DailyRewardItemModel;

namespace Tessera.Pusher.Economy.SignIn;

/// <summary>The sign-in week: six days in a list, and the big reward of the seventh.</summary>
public sealed class DailyRewardViewModel() : Notice<DailyRewardViewModel>(BindingName)
{
    public const string BindingName = nameof(DailyRewardViewModel);

    private const int LastDay = 7;
    private const int HighlightDelayMilliseconds = 300;
    private const float DelayedOpeningSeconds = 0.6f;

    public ObservableList<DailyRewardItemModel> SignInItemList { get; } = [];

    /// <summary>
    /// Stays null if the table has no row for the last day; the big reward is then never due and
    /// FetchBigReward returns false.
    /// </summary>
    public DailyRewardItemModel? LastDayItem { get; private set; }

    /// <summary>Draws the eye to the big reward while it waits to be claimed.</summary>
    public AnimatorTrigger BigRewardAnimation { get; } = new();

    public ICommand CloseCommand { get; } = new RelayCommand(Close);

    /// <summary>
    /// Does nothing; a day is claimed through the signCommand of its own cell.
    /// </summary>
    public ICommand SignCommand { get; } = new RelayCommand(() => { });

    public ICommand SignInBigRewardCommand => field ??= new RelayCommand(AskForBigReward);

    public bool SignInComplete => TimeUtility.IsSameDay(Player.LastSignTime, TimeUtility.Now);

    /// <summary>
    /// The second test matters when the clock has gone back: with a last sign-in on Tuesday and a
    /// clock showing Monday, the days differ, yet no award is offered.
    /// </summary>
    public bool CanGetAward => !SignInComplete && Player.LastSignTime < TimeUtility.Now;

    public int SignDoneCount => Player.SignDays;

    private static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    /// <summary>
    /// Builds a new list at each read, so adding to it changes nothing.
    /// </summary>
    private List<DailyRewardItemModel> Cells =>
        LastDayItem is { } last ? [.. SignInItemList, last] : [.. SignInItemList];

    // The last day never needs making up.
    private bool IsBigRewardDue => LastDayItem?.CurSignState is SignState.Check or SignState.BackUp;

    public async Task<bool> FetchBigReward()
    {
        // The report comes first, and when it fails the cell has already shown a toast, so callers
        // need not. True means that the report was accepted and the claim was sent, not that the
        // claim succeeded.
        if (LastDayItem is null || !await LastDayItem.ReportReward())
            return false;

        LocalServerService.Instance.ClaimDailyReward(LastDay);
        StatisticManager.SendGAStatistic($"signin_reward:day{LastDay}");
        return true;
    }

    public async Task DelayOpenDailyRewardMessage()
    {
        await Wait.RealSeconds(DelayedOpeningSeconds, Lifetime);
        Open(ScreenPanelsContainer.DailyRewardPanel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Cells is read when the language changes, not now, so it does not matter that the cells
        // are loaded only later, in OnStart.
        WhenLanguageChanges(() => Cells.ForEach(cell => cell.LanguageChange()));
    }

    protected override void OnStart()
    {
        WhenOpened(ScreenPanelsContainer.DailyRewardPanel, OnOpened);
        LoadCells();
        base.OnStart();
        ClientService.Instance.ReplyClaimDailyRewardEvent += OnClaimReply;
    }

    protected override void OnDestroy()
    {
        ClientService.Instance.ReplyClaimDailyRewardEvent -= OnClaimReply;
        // Each cell subscribed to the claim reply in its constructor, and the shared service would
        // otherwise keep it alive.
        Cells.ForEach(cell => cell.Clear());
        base.OnDestroy();
    }

    private void LoadCells()
    {
        var tables = GameDataSet.Instance;
        tables.ResetDailyRewardData();
        // Stops at the first row of the last day instead of filtering it out, so the rows have to
        // come in day order; a row behind it would get no cell.
        foreach (var row in tables.dailyRewardDataDictionary.Values.TakeWhile(row => row.Day != LastDay))
            SignInItemList.Add(new DailyRewardItemModel(row));

        if (tables.GetDailyRewardData(LastDay) is { } last)
            LastDayItem = new DailyRewardItemModel(last);
    }

    private void OnOpened()
    {
        foreach (var cell in Cells)
        {
            // A day can turn from locked to claimable, or to missed, by the clock alone, which
            // raises no notice.
            cell.RefreshState();
            if (cell.CurSignState == SignState.Check)
                StatisticManager.SendGAStatistic($"signin_show:day{cell.Day}");
        }

        Highlight();
    }

    private void OnClaimReply(DailyRewardResult result, RewardReplyMessage? reply)
    {
        if (result == DailyRewardResult.Success)
            NotifyPropertiesChanged(nameof(CanGetAward), nameof(SignDoneCount), nameof(SignInComplete));

        Highlight();
    }

    private void Highlight()
    {
        // The big reward is due on day 7 (Check) and, if unclaimed, from day 8 on (BackUp). With
        // six days since the sign-in start, today is 6 + 1 = 7.
        if (IsBigRewardDue)
            Utils.DelayCallBack(BigRewardAnimation.SetTrigger, HighlightDelayMilliseconds);
    }

    private void AskForBigReward()
    {
        // A missed last day is claimed here without the advert that other missed days need. Before
        // day 7 a toast explains the wait, and once it is claimed a click does nothing.
        if (IsBigRewardDue)
            FetchBigReward().Forget();
        else if (LastDayItem?.CurSignState == SignState.Lock)
            ToastController.Instance?.Show(TranslationID.Game_Least7Day);
    }
}
