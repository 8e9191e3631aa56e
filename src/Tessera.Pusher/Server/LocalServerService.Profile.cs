/*
 * Keeps the player's profile, the tutorial values and one-off flags up to date. Many methods hand
 * a small change to ChangePlayer, which runs it under the document lock, saves the player and
 * signals the throttled push. The tutorial's stage and flag live in the state document instead,
 * and are saved under the same lock and answered with a reply event. The counters at the end
 * change only while the player is new.
 */
namespace Tessera.Pusher.Server;

// What is remembered about the player: name, tutorial, redeeming, and the things that happen only once.
public sealed partial class LocalServerService
{
    private const int LastTutorialStage = 5;

    /// <summary>
    /// Also true once ResetDailyReward has set SignDays back to 0, until the count passes 1 again.
    /// </summary>
    private bool IsNewPlayer => player.SignDays <= 1;

    public void SetUsername(string username) => ChangePlayer(() => player.Username = username);

    public void ModifyPlayerIconAndName(string? icon, string? name)
    {
        // Worked out before the writes below, because it compares with the stored values:
        // afterwards a new icon would equal the stored one and yield Fail. When both are filled
        // in, the answer is All without a comparison.
        var result = (icon, name) switch
        {
            ({ Length: > 0 }, { Length: > 0 }) => ModifyPlayerResult.All,
            ({ Length: > 0 }, _) when icon != player.UserIcon => ModifyPlayerResult.Icon,
            (_, { Length: > 0 }) when name != player.Username => ModifyPlayerResult.Name,
            _ => ModifyPlayerResult.Fail,
        };

        if (!string.IsNullOrEmpty(icon))
            ChangePlayer(() => player.UserIcon = icon);
        if (!string.IsNullOrEmpty(name))
            SetUsername(name);
        clientService.RaiseRelayModifyPlayerIconAndNameEvent(result);
    }

    // The tutorial's two values are never pushed: the replies carry them.
    public void SetTutorialState(int stateCount)
    {
        using var edit = Edit();
        // Stages above the last one are capped: 7 is stored as 5, and the reply carries the 5.
        state.TutorialState = Math.Min(stateCount, LastTutorialStage);
        SaveState();
        clientService.RaiseReplySetTutorialStateEvent(MissionResult.Success, state.TutorialState);
    }

    public void GetTutorialState() => clientService.RaiseReplyGetTutorialStateEvent(state.TutorialState);

    public void SetTutorialFlag(uint flag)
    {
        using var edit = Edit();
        state.TutorialFlag = flag;
        SaveState();
        clientService.RaiseReplySetTutorialFlagEvent(MissionResult.Success, flag);
    }

    public void GetTutorialFlag() => clientService.RaiseReplyGetTutorialFlagEvent(state.TutorialFlag);

    /// <summary>
    /// Inside the lambda the parameter hides the state document, so the comparisons look at the new
    /// value. Values other than Start and End are stored without a report.
    /// </summary>
    public void TouristStateChange(TouristState state) => ChangePlayer(() =>
    {
        player.TouristState = state;
        if (state == TouristState.Start)
            ReportTutorial("tutorial_begin", "tutorial_start");
        else if (state == TouristState.End)
            ReportTutorial("tutorial_complete", "tutorial_complete");
    });

    public void FisrLogin()
    {
        ChangePlayer(() => player.FirstLogin = false);
        StatisticManager.FirstOpenGame();
    }

    public void RateFiveStars() => ChangePlayer(() => player.IsRateFiveStars = true);

    public void ChangeRateState() => ChangePlayer(() => player.IsShowRatePanel = true);

    public void ShowChrismasActivity() => ChangePlayer(() => CurrencyCollect.PlayerLoginNum++);

    public void SendPostFirebaseFinish() => ChangePlayer(() => CurrencyCollect.IsPostRemoteConfig = false);

    /// <summary>Travels with the player's next save and push.</summary>
    public void AutoPopSigninPanelFinish()
    {
        using var edit = Edit();
        CurrencyCollect.TodayAutoPopSignin = false;
    }

    public void OnRedeemStateChange(bool isOpen) => ChangePlayer(() => OtherCollect.IsOpenRedeem = isOpen);

    public void SendRecordToServer() => ChangePlayer(() => player.IsTodayCanSendRecord = false);

    public void CopyReddemID(string id)
    {
        // The id belongs to the inventory document, which ChangePlayer would not save.
        using var edit = Edit();
        inventory.AddReddemId(id);
        CommitInventory();
    }

    public void AddRedeem() => CountForNewPlayer(() => OtherCollect.Redeem++);

    public void AddAdLoading() => CountForNewPlayer(() => OtherCollect.Adloading++);

    public void AddSyncFailed() => CountForNewPlayer(() => OtherCollect.Sync_failed++);

    /// <summary>
    /// Saves without signalling a push, so a new count reaches the mirror with the player's next
    /// push. ReportReturningPlayer later sends these three counters.
    /// </summary>
    private void CountForNewPlayer(Action count)
    {
        if (!IsNewPlayer)
            return;

        using var edit = Edit();
        count();
        SavePlayer();
    }
}
