namespace Tessera.Pusher.Tutorial;

/// <summary>The stages of the forced tutorial. The numbers are saved; the names are only slots.</summary>
public enum GuideStageType
{
    None,
    NewPlayerGetAvatar,
    Battle,
    OpenBattleGachaBox,
    StoryLevel_1,
    MaxCount,
}
