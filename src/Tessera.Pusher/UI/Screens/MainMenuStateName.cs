/*
 * Holds string keys for screen states and dialogs, two of which ScreenManagerInitState compares
 * with a saved dialog name. State lookups are case-sensitive, so a key must match the registered
 * name exactly. Where a value comes from nameof, renaming the constant changes the key too.
 */
namespace Tessera.Pusher.UI.Screens;

/// <summary>Names of screen states.</summary>
public static class MainMenuStateName
{
    public const string MainMenuPanel = nameof(MainMenuPanel);
    public const string LevelPanel = nameof(LevelPanel);
    public const string AvatarPanel = nameof(AvatarPanel);
    public const string RevivePanel = nameof(RevivePanel);
    public const string StatisticsPanel = nameof(StatisticsPanel);
    public const string InGamePanel = nameof(InGamePanel);
    public const string EmptyPanel = nameof(EmptyPanel);
    public const string SettingPanel = nameof(SettingPanel);
    public const string SettingMessagebox = nameof(SettingMessagebox);
    /// <summary>
    /// Written out because the value ends in a lower-case "box", unlike the identifier; nameof
    /// would give another key.
    /// </summary>
    public const string MaskMessageBox = "MaskMessagebox";
    public const string LevelBeginMessagebox = nameof(LevelBeginMessagebox);
    public const string ShopMessagebox = nameof(ShopMessagebox);
    public const string PreviewMessagebox = nameof(PreviewMessagebox);
    public const string GachaboxMessagebox = nameof(GachaboxMessagebox);
    public const string ExitMessagebox = nameof(ExitMessagebox);
    public const string AdsGachaboxMessagebox = nameof(AdsGachaboxMessagebox);
    public const string DailyRewardMessageBox = "DailyRewardMessagebox";
    public const string DailyMissionMessageBox = "DailyMissionMessagebox";
    public const string LadderRewardMessagebox = nameof(LadderRewardMessagebox);
    public const string LadderMessagebox = nameof(LadderMessagebox);
    public const string LoadingViewModelPanel = nameof(LoadingViewModelPanel);
}
