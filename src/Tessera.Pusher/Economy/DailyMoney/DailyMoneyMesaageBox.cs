using System.Globalization;

namespace Tessera.Pusher.Economy.DailyMoney;

/// <summary>The daily-money challenge: win an amount of gold against the clock, then cash out a reward.</summary>
/// <remarks>It reads the client copy of the player, which shows a change only once its delayed push has come.</remarks>
public sealed partial class DailyMoneyMesaageBox() : SingletonViewModel<DailyMoneyMesaageBox>(BindingName)
{
    public const string BindingName = "DailyMoneyMesaageBox";

    private const string Dialog = ScreenPanelsContainer.DailyMoneyMesaageBox;

    // The values of CurrencyCollectItem.IsDailyMoneyState.
    private const int Undecided = 0;
    private const int Won = 1;
    private const int Failed = -1;

    private Timer countDownTimer = new(GlobalStaticVariable.dailyMoneyTime, ignoreScale: true);
    private LevelDailyMoneyRewardItem? challenge;

    /// <summary>The challenges for this player, in the order in which they are played.</summary>
    public List<LevelDailyMoneyRewardItem> DailyMoneyRewardItems { get; private set; } = [];

    /// <summary>Set by the main screen, which knows whether the challenge is on show.</summary>
    public bool IsStartCountDown { get; set; }

    public ContentMode CurContentMode
    {
        get;
        set
        {
            EventManager.Instance?.TriggerEvent(new DailyMoneyStateChangeEvent { mode = value });
            if (value != ContentMode.Chosen)
                IsStartCountDown = false;
            SetProperty(ref field, value);
        }
    }

    public int Score => challenge?.total ?? 0;

    public float Reward => challenge?.amount ?? 0;

    /// <summary>In whole minutes.</summary>
    public int LimitTime => (challenge?.duration ?? 0) / 60;

    public string CountDownTime => TimeUtility.Seconds2MinuteSecondFormat(SecondsLeft);

    /// <summary>The share of the time that is left.</summary>
    public float DailyMoneyProgress => challenge is null ? 1 : countDownTimer.RemainTime / challenge.duration;

    public float CashOutProgress => challenge is null ? 0 : (float)GoldWon / challenge.total;

    public string CashOutProgressContent =>
        challenge is null ? "" : string.Create(CultureInfo.InvariantCulture, $"{GoldWon}/{challenge.total}");

    /// <summary>The goal, grouped as the player's language writes numbers.</summary>
    public string ScoreText => Score.ToString("#,0", Localization.Instance.CurrentCulture);

    /// <summary>The gold won against the goal, grouped as the player's language writes numbers.</summary>
    public string CashOutProgressText => challenge is null
        ? ""
        : string.Format(Localization.Instance.CurrentCulture, "{0:#,0} / {1:#,0}", GoldWon, challenge.total);

    /// <summary>
    /// The mode stays at success after a cash-out; this tells the view that nothing is left to claim.
    /// </summary>
    public bool IsCashedOut => Progress.DailyMoneyCompleteAndFetchReward;

    public ICommand closeCommand { get; } =
        new RelayCommand(() => MessageBoxManager.Instance?.CloseCurrentMessagebox());

    public ICommand cashOutCommand => field ??= new RelayCommand(() => CashOut().Forget());

    private static LocalServerService Server => LocalServerService.Instance;

    private static CurrencyCollectItem Progress => PlayerCharacter.Instance.PlayerMsg.CurrencyCollect;

    private static long AdvertsWatched => PlayerCharacter.Instance.PlayerMsg.OtherCollect.Rv_total;

    private static long GoldWon => Progress.GoldDailyMoneyStartCount;

    private static int CompleteCount => Progress.DailyMoneyCompleteCount;

    private bool AwaitsCashOut => Progress.IsDailyMoneyState == Won && !IsCashedOut;

    private bool IsChallengeLeft => CompleteCount < DailyMoneyRewardItems.Count;

    private int SecondsLeft => Math.Max(0, (int)MathF.Ceiling(countDownTimer.RemainTime));

    protected override void OnCreate()
    {
        base.OnCreate();
        Progress.PropertyChanged += OnProgressChanged;
        this.Listen<StartDailyMoneyEvent>(started => TakeUp(started.data));
        this.Listen<RemoteConfigUpdateEvent>(_ => isFirebaseInitOver = true);
        this.Listen<RvFinishEvent>(_ => OnAdvertFinished());
        MessageBoxManager.Instance?.RegisterStateEvent(Dialog, OnOpened, close: null);
        if (Progress.IsSupportDailyMoney)
            SyncDailyMoney().Forget();
    }

    protected override void OnFrame()
    {
        // The main screen may set the flag again from a client copy that does not show the outcome yet.
        if (!IsStartCountDown || CurContentMode != ContentMode.Chosen)
            return;

        int shown = SecondsLeft;
        countDownTimer.Update();
        if (countDownTimer.IsEnd)
            Fail();
        if (SecondsLeft != shown)
            NotifyPropertyChanged(nameof(CountDownTime));
        NotifyPropertyChanged(nameof(DailyMoneyProgress));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Progress.PropertyChanged -= OnProgressChanged;
        MessageBoxManager.Existing?.UnregisterStateEvent(Dialog, OnOpened, close: null);
    }

    private static void Report(int rank, string step) =>
        StatisticManager.SendGAStatistic($"winner:{GlobalStaticVariable.ab_group}:rank{rank}:{step}");

    /// <summary>
    /// Makes a challenge the current one, and resumes or starts it where the player's progress allows.
    /// </summary>
    private void TakeUp(LevelDailyMoneyRewardItem? next)
    {
        if ((challenge = next) is null)
            return;

        if (Progress.IsStartDailyMoney)
            Resume(challenge);
        else if (AwaitsCashOut || (CompleteCount == DailyMoneyRewardItems.Count && IsCashedOut))
            CurContentMode = ContentMode.Success;
        else if (Progress.IsDailyMoneyState != Failed && AdvertsWatched > 0)
            Begin(challenge);

        AnnounceChallenge();
    }

    private void Begin(LevelDailyMoneyRewardItem next)
    {
        Server.StartDailyMoney();
        CurContentMode = ContentMode.Chosen;
        RestartCountDown(next.duration);
    }

    private void Resume(LevelDailyMoneyRewardItem running)
    {
        double elapsed = Math.Ceiling(TimeUtility.SecondsSpan(Progress.DailyMoneyDate, TimeUtility.Now));
        if (elapsed >= running.duration)
            Fail();
        else
            RestartCountDown(running.duration - (int)elapsed);
    }

    private void RestartCountDown(int seconds)
    {
        countDownTimer = new Timer(seconds, ignoreScale: true);
        NotifyPropertiesChanged(nameof(CountDownTime), nameof(DailyMoneyProgress));
    }

    private void Fail()
    {
        Server.ModifyDailyMoneyState(Failed);
        CurContentMode = ContentMode.Fail;
    }

    // The count does not show this advert yet, so 1 means the player's second. It may restart a failed challenge.
    private void OnAdvertFinished()
    {
        if (AdvertsWatched == 1 && challenge is not null && IsChallengeLeft
            && !Progress.IsStartDailyMoney && !AwaitsCashOut)
        {
            Begin(challenge);
        }
    }

    private void OnProgressChanged(object sender, string? name)
    {
        switch (name)
        {
            case nameof(CurrencyCollectItem.GoldDailyMoneyStartCount):
                OnGoldWon();
                break;
            case nameof(CurrencyCollectItem.DailyMoneyCompleteAndFetchReward):
                NotifyPropertyChanged(nameof(IsCashedOut));
                break;

            // Only now can the main screen see that another challenge has begun, and start its countdown.
            case nameof(CurrencyCollectItem.IsDailyMoneyState) when Progress.IsDailyMoneyState == Undecided:
                EventManager.Instance?.TriggerEvent(new UpdateDailyMoneyStateEvent());
                break;
        }
    }

    private void OnGoldWon()
    {
        if (CurContentMode == ContentMode.Chosen && challenge is not null && GoldWon >= challenge.total)
        {
            Server.ModifyDailyMoneyState(Won);
            CurContentMode = ContentMode.Success;
            Report(CompleteCount, "able");
        }

        AnnounceChallenge();
    }

    private void AnnounceChallenge() => NotifyPropertiesChanged(
        nameof(Score), nameof(Reward), nameof(LimitTime), nameof(CashOutProgress), nameof(CashOutProgressContent),
        nameof(ScoreText), nameof(CashOutProgressText));

    private void OnOpened()
    {
        if (CurContentMode != ContentMode.Chosen || Progress.DialyMoneyPanelShow)
            return;

        Server.DailyMoneyPanelShow();
        Report(CompleteCount + 1, "show");
    }
}
