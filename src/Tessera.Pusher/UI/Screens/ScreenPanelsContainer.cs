/*
 * Holds the keys of panels and dialogs, and an empty argument object for dialog calls. The notices
 * take their BindingName from here and open their dialogs by the same key, while ScreenManagerEx
 * finds a panel by its scene object's name. A key and the scene names that match it therefore have
 * to change together. Where a value comes from nameof, renaming the constant changes the key
 * without any compile error.
 */
namespace Tessera.Pusher.UI.Screens;

/// <summary>The names of the panels and dialogs. They are keys, so their spelling stays.</summary>
public static class ScreenPanelsContainer
{
    public const string GameMenu = nameof(GameMenu);
    /// <summary>
    /// Serves as a panel name in ExitGameMesaageBox and as a state name in GameMenuCloseManager, so
    /// the panel and the state must both carry it.
    /// </summary>
    public const string MainMenu = nameof(MainMenu);
    public const string GachaBoxMenu = nameof(GachaBoxMenu);
    public const string SessionPanel = nameof(SessionPanel);
    /// <summary>
    /// MainMenuStateName repeats this key, as it does SettingPanel and LoadingViewModelPanel; the
    /// values must stay equal for the two classes to be interchangeable.
    /// </summary>
    public const string LevelPanel = nameof(LevelPanel);
    public const string ArenaMenu = nameof(ArenaMenu);
    public const string EquipmentMenu = nameof(EquipmentMenu);
    public const string SearchBattleMenu = nameof(SearchBattleMenu);
    public const string LuckyPlate = nameof(LuckyPlate);
    public const string RankPanel = nameof(RankPanel);
    public const string MailPanel = nameof(MailPanel);
    public const string PlayLevelPanel = nameof(PlayLevelPanel);
    public const string ShopPanel = nameof(ShopPanel);
    /// <summary>
    /// Opened as a dialog from the settings, but also compared with the top screen state in
    /// NewVegtableMessageBox, which pops the state in that case and otherwise closes a dialog.
    /// </summary>
    public const string DailyRewardPanel = nameof(DailyRewardPanel);
    public const string DailyMissionPanel = nameof(DailyMissionPanel);
    public const string ShopMenu = nameof(ShopMenu);
    public const string ToastViewModelPanel = nameof(ToastViewModelPanel);
    /// <summary>
    /// Differs in case from GachaboxMessagebox in MainMenuStateName, so the two are separate keys.
    /// </summary>
    public const string GachaBoxMessageBox = nameof(GachaBoxMessageBox);
    public const string SettingPanel = nameof(SettingPanel);
    public const string RewardMessageBox = nameof(RewardMessageBox);
    public const string LuckyPlateMessage = nameof(LuckyPlateMessage);
    public const string RoleHeadIconBox = nameof(RoleHeadIconBox);
    public const string SelectedMessageBox = nameof(SelectedMessageBox);
    public const string DetailMessageBox = nameof(DetailMessageBox);
    public const string SessionDetailMessageBox = nameof(SessionDetailMessageBox);
    public const string EquipmentUpgradeMessageBox = nameof(EquipmentUpgradeMessageBox);
    public const string MainMenuTutorialPanel = nameof(MainMenuTutorialPanel);
    /// <summary>
    /// Written out because the key is spelled differently from the identifier; nameof would produce
    /// a name that does not match.
    /// </summary>
    public const string LevelSuccessMessageBox = "LevelSuccessMesaageBox";
    public const string TipsMessageBox = nameof(TipsMessageBox);
    public const string LoadingViewModelPanel = nameof(LoadingViewModelPanel);
    public const string ExitGameMesaageBox = nameof(ExitGameMesaageBox);
    public const string AllSuccessMesaageBox = nameof(AllSuccessMesaageBox);
    public const string NewVegtableMessageBox = nameof(NewVegtableMessageBox);
    public const string UpdateMessageBox = nameof(UpdateMessageBox);
    public const string RatePanelMessageBox = nameof(RatePanelMessageBox);
    public const string TouristMessageBox = nameof(TouristMessageBox);
    public const string UnlockCheckMessageBox = nameof(UnlockCheckMessageBox);
    public const string DailyDoubleRewardViewModel = nameof(DailyDoubleRewardViewModel);
    public const string GameSettingPanel = nameof(GameSettingPanel);
    /// <summary>
    /// One letter away from TipsMessageBox above; this is the key that the TipMessageBox view model
    /// opens.
    /// </summary>
    public const string TipMessageBox = nameof(TipMessageBox);
    public const string BoxMesaageBox = nameof(BoxMesaageBox);
    public const string ShootCoinFetchMesaageBox = nameof(ShootCoinFetchMesaageBox);
    public const string PropMessageBox = nameof(PropMessageBox);
    public const string SlotMissMesaageBox = nameof(SlotMissMesaageBox);
    public const string BonusAgainMesaageBox = nameof(BonusAgainMesaageBox);
    public const string OffLineRewardMessageBox = nameof(OffLineRewardMessageBox);
    public const string HelpMeeageBox = nameof(HelpMeeageBox);
    public const string ServerNoticeMesaageBox = nameof(ServerNoticeMesaageBox);
    public const string CharimasTipMeeageBox = nameof(CharimasTipMeeageBox);
    public const string CharimasMeeageBox = nameof(CharimasMeeageBox);
    public const string ConfirmMesaageBox = nameof(ConfirmMesaageBox);
    public const string ChristmasUnlockMesaageBox = nameof(ChristmasUnlockMesaageBox);
    public const string DailyMoneyMesaageBox = nameof(DailyMoneyMesaageBox);
    public const string BackToGameMessageBox = nameof(BackToGameMessageBox);
    public const string YesNoMessageBox = nameof(YesNoMessageBox);
    public const string ErrorMessageBox = nameof(ErrorMessageBox);

    private static readonly AppLocal<MessageBoxArgs> EmptyArgs = new(() => new MessageBoxArgs());

    /// <summary>
    /// Callers share this value, so treat it as read-only: a text or callback set on it could turn
    /// up in another caller's dialog.
    /// </summary>
    public static MessageBoxArgs DummyMsgBoxArgs => EmptyArgs.Value;
}
