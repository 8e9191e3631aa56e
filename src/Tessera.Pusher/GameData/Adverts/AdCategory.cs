namespace Tessera.Pusher.GameData.Adverts;

/// <summary>Where in the game an advert row applies.</summary>
public enum AdCategory
{
    None,
    MainMenuBanner,
    GameSplash,
    LevelSuccess,
    TryAgain,
    DailyRewardGold,
    SkipLevel,
    CollectSkin,
    GetTips,
}
