using System.Net;

namespace Tessera.Pusher.Economy.SignIn;

/// <summary>The cell of one day of the sign-in week.</summary>
public sealed class DailyRewardItemModel : BindableObject
{
    public DailyRewardItemModel(DailyRewardData row)
    {
        NestDailyRewardData = row;
        NestRewardItemModel = row.Rewards is [var first, ..] ? new RewardItemModel(first) : null;
        signCommand = new RelayCommand(Sign);
        adCommand = new AdRelayCommand(RefuseAdvert, success: () => Claim("rv_signin", $"signin_rv:day{Day}").Forget());
        ClientService.Instance.ReplyClaimDailyRewardEvent += OnClaimReply;
    }

    /// <summary>Where a day stands: claimed, today's, still to come, or missed.</summary>
    public enum SignState
    {
        Unlock,
        Check,
        Lock,
        BackUp,
    }

    public DailyRewardData NestDailyRewardData { get; }

    /// <summary>The day's first reward.</summary>
    public RewardItemModel? NestRewardItemModel { get; }

    public int Day => NestDailyRewardData.Day;

    public string Title => Localization.Instance.Get(NestDailyRewardData.Title) ?? "";

    public string Desc => NestDailyRewardData.Description;

    public string AwardIconBgName => NestRewardItemModel?.IconBGName ?? "";

    public string AwardIconName => NestRewardItemModel?.IconName ?? "";

    public string AwardName => NestRewardItemModel?.Name ?? "";

    /// <summary>The amount of the reward.</summary>
    public int AwardValue2 => NestRewardItemModel?.Count ?? 0;

    /// <summary>The number of icons that fly to the counter.</summary>
    public int AwardValue => 10;

    public bool IsCanBackup => GlobalStaticVariable.rv_sign != 0;

    public SignState CurSignState
    {
        get
        {
            var collected = PlayerCharacter.Instance.PlayerMsg.CurrencyCollect;
            if (collected.SignDays.Contains(Day))
                return SignState.Unlock;

            int today = TimeUtility.DaysSpan(collected.SignRegistDate, TimeUtility.Now) + 1;
            return Day == today ? SignState.Check : Day < today ? SignState.BackUp : SignState.Lock;
        }
    }

    public ICommand signCommand { get; }

    /// <summary>Makes up for a missed day.</summary>
    public AdRelayCommand adCommand { get; }

    public bool FlyDone { get; set => SetProperty(ref field, value); }

    public UIItemFlyManager.TargetType FlyTargetType => UIItemFlyManager.TargetType.DailyRewardGold;

    public AnimatorTrigger SignInEvent { get; } = new();

    public BooleanEvent GoldFlyTrigger { get; } = new();

    public void Clear() => ClientService.Instance.ReplyClaimDailyRewardEvent -= OnClaimReply;

    public void LanguageChange() => NotifyPropertyChanged(nameof(Title));

    /// <summary>Midnight raises no notice, so the dialog asks for one whenever it opens.</summary>
    public void RefreshState() => NotifyPropertiesChanged(nameof(CurSignState), nameof(IsCanBackup));

    /// <summary>For a view that is a screen state: leaves it, unless a new skin is still to be presented.</summary>
    public void FlyDoneCloseMessagebox()
    {
        if (!NestDailyRewardData.Rewards.Exists(reward => reward.ItemType == ItemType.Character))
            ScreenManagerEx.Instance?.PopState();
    }

    /// <summary>Reports the reward to the backend, which comes before every claim; toasts when that fails.</summary>
    internal async Task<bool> ReportReward()
    {
        long status = await LoginManager.UserAddCount(Token_Type.score, AwardValue2, timeout: 0, ignoreError: true);
        if (status == (long)HttpStatusCode.OK)
            return true;

        ToastController.Instance?.Show(TranslationID.Game_NetworkError);
        return false;
    }

    private static void RefuseAdvert()
    {
        StatisticManager.Send_AF_Ads_Loading();
        ToastController.Instance?.Show(Localization.Instance.Get(GlobalStaticVariable.NoAd));
    }

    private void Sign()
    {
        if (CurSignState == SignState.Lock)
            ToastController.Instance?.Show(TranslationID.Game_UnlockTomorrow);
        else if (CurSignState == SignState.Check)
            Claim($"signin_reward:day{Day}").Forget();
    }

    private async Task Claim(params string[] statistics)
    {
        if (!await ReportReward())
            return;

        ClientService.Instance.ServerService.ClaimDailyReward(Day);
        foreach (string statistic in statistics)
            StatisticManager.SendGAStatistic(statistic);
    }

    private void OnClaimReply(DailyRewardResult result, RewardReplyMessage? reply)
    {
        if (result != DailyRewardResult.Success || reply?.day != Day)
            return;

        NotifyPropertyChanged(nameof(CurSignState));
        GoldFlyTrigger.Invoke(true);
        ToastController.Instance?.Show(TranslationID.Game_SignInSuccessfully);
        MessageBoxManager.Instance?.Close(ScreenPanelsContainer.DailyRewardPanel);
    }
}
