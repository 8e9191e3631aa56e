/*
 * Separates bad ids, locks, missing resources and challenge limits as reasons against a level
 * request; Success is 0, so an unset value reads as success.
 */
namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of starting or ending a level.</summary>
public enum LevelResult
{
    Success,
    InvalidLevelID,
    InvalidCount,
    LockedLevelChapter,
    LockedLevel,
    NotEnoughChallengeCount,
    NotEnoughHeart,
    NotEnoughStarNumber,
    NotEnoughLevelTicket,
    NotStarted,
    ChallengeCountReachMax,
    ResetChallengeCountReachUpperLimit,
    ALreadyUnlockChapter,
    InvalidChapterID,
    NotEnoughGold,
    NotEnoughRuble,
    NotUsePayForUnlock,
}
