/*
 * Registers six dialogs and builds each on the shared notice card. AddTo ties a dialog's name to
 * its builder; a builder makes the view model, passes it to Notice or Frame, and then adds a
 * picture on the stage, a message and one or two answers. Bindings are given as member names, so
 * they refer to the model that the frame was built with. The command given for closing is also the
 * command of one of the answers, which means that closing a card counts as choosing that answer.
 */
namespace Tessera.Pusher.Scenes.Panels.Notices.Dormant;

/// <summary>The notices that nothing in the game opens.</summary>
public static class SpareNoticePanels
{
    public static void AddTo(PanelSet ui)
    {
        ui.Dialog(TipsMessageBox.BindingName, BuildAdvertTip);
        ui.Dialog(TouristMessageBox.BindingName, BuildGuest);
        ui.Dialog(UpdateMessageBox.BindingName, BuildUpdate);
        ui.Dialog(ScreenPanelsContainer.LevelSuccessMessageBox, BuildLevelResult);
        ui.Dialog(ScreenPanelsContainer.AllSuccessMesaageBox, BuildAllLevelsDone);
        ui.Dialog(DailyDoubleRewardViewModel.BindingName, BuildDoubleReward);
    }

    private static void BuildAdvertTip(Panel panel)
    {
        var model = new TipsMessageBox();
        var frame = panel.Notice(model, "Menu_TIPS", nameof(model.continueCommand));
        // BindBurst answers the stage itself, so the picture is added to the same element from
        // which the coins fly.
        frame.Stage().BindBurst(nameof(model.GoldFlyTrigger), nameof(model.AwardValue), Burst.Gold).Icon("coins", 280);
        frame.Message().Localized("Help_Collect");
        // The sides -1 and 1 make a pair: each button is 376 wide instead of 500 and sits 202 from
        // the centre, and the two captions join one EvenFit.
        frame.Body.Answer("Done", Tone.Green, "Shop_GotIt", nameof(model.continueCommand), side: -1);
        frame.Body.Answer("Watch", Tone.Purple, "Notice_Watch", nameof(model.watchAdFetchKeyCommand), side: 1, "video");
    }

    private static void BuildGuest(Panel panel)
    {
        var model = new TouristMessageBox();
        var frame = panel.Notice(model, "Notice_GuestTitle", nameof(model.closeCommand));
        frame.Stage(Palette.Sky).Icon("toy", 280);
        frame.Message().Localized("Notice_Guest");
        frame.Body.Answer("Done", Tone.Green, "Shop_GotIt", nameof(model.closeCommand));
    }

    private static void BuildUpdate(Panel panel)
    {
        // The picture below has no sprite of its own and shows what Icon names, so the name is set
        // before the model is bound.
        var model = new UpdateMessageBox { Icon = "upgrade" };
        var frame = panel.Notice(model, "Notice_Update", nameof(model.closeCommand));
        frame.Stage().Picture("Icon", null, 280, 280).BindPicture(nameof(model.Icon));
        frame.Message().Localized("Notice_NewVersion");
        frame.Body.Answer("Update", Tone.Green, "Notice_Update", nameof(model.updateCommand));
    }

    private static void BuildLevelResult(Panel panel)
    {
        var model = new LevelSuccessMessageBox();
        // Closing goes on to the next level, the same as the Next answer; only Retry does
        // otherwise.
        var frame = panel.Notice(model, "Menu_Succeed", nameof(model.nextLevelCommand));
        frame.Stage().Icon("star", 300).JumpsOn(nameof(model.ParticalTrigger));
        frame.Message().Localized("Notice_LevelDone");
        frame.Body.Answer("Retry", Tone.Blue, "Notice_Retry", nameof(model.retryLevelCommand), side: -1);
        frame.Body.Answer("Next", Tone.Green, "Menu_NEXT", nameof(model.nextLevelCommand), side: 1);
    }

    private static void BuildAllLevelsDone(Panel panel)
    {
        // This card has no view model of its own. It passes the name of GameAudioManager as its
        // source and takes the close command from there, so it calls Frame directly, because
        // Notice accepts only a model, and repeats the standard card size.
        const string close = nameof(GameAudioManager.BackCommand);
        var frame = panel.Frame(
            nameof(GameAudioManager), "Menu_Succeed", close, NoticeParts.CardWidth, NoticeParts.CardHeight);
        frame.Stage().Icon("trophy", 300);
        frame.Message().Localized("Notice_AllLevelsDone");
        frame.Body.Answer("Great", Tone.Green, "Notice_Great", close);
    }

    private static void BuildDoubleReward(Panel panel)
    {
        var model = new DailyDoubleRewardViewModel();
        // Closing runs the same command as the Single answer, so dismissing the card takes the
        // plain reward and does not forfeit it.
        var frame = panel.Notice(model, "Menu_DoublePrize", nameof(model.fetchRewardGoldCommand));
        // Two binders sit on the same stage, one for each trigger. Both send AwardValue coins to
        // the gold counter, so either trigger can start a burst without the other.
        var prize = frame.Stage()
            .BindBurst(nameof(model.GoldFlyTrigger03), nameof(model.AwardValue), Burst.Gold)
            .BindBurst(nameof(model.GoldFlyTrigger04), nameof(model.AwardValue), Burst.Gold);
        prize.Icon("gold-sack", 300);
        prize.Icon("double", 140).At(130, -90);
        frame.Message().Localized("Menu_VideoGetItem");
        // The key is null because the caption is an amount: Answer then skips the localised text,
        // and the number bound here fills the caption instead.
        frame.Body.Answer("Single", Tone.Blue, null, nameof(model.fetchRewardGoldCommand), side: -1, "coin")
            .Caption.BindNumber(nameof(model.RewardGold));
        frame.Body.Answer("Double", Tone.Purple, null, nameof(model.fetchDoubleRewardGoldCommand), side: 1, "video")
            .Caption.BindNumber(nameof(model.DoubleRewardGold));
    }
}
