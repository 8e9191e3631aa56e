/*
 * Numbers the parameters by position, from None = 0 and ScoreScale = 1 on, as no member sets its
 * value. Inserting or moving a member renumbers those after it, which matters wherever the number
 * itself is kept.
 */
namespace Tessera.Pusher.GameData;

/// <summary>The parameters of a <see cref="GameDataSourceModel"/>.</summary>
public enum ModifyDataType
{
    None,
    ScoreScale,
    GoldScale,
    ExtraGameTime,
    ExtraStartPointTime,
    BeginRecycleCount,
    ProtectTileBombTimes,
    ExtraDownTimeScale,
    ExtraTileBombTime,
    BombCreatePropobility,
    AlmightyCreatePropobility,
    AccComboScore,
    AccComboCoin,
    DestroyTileScore,
    DestroyTileCoin,
    ClickTileScore,
    ReplaceCreateTime,
    ProtectionCreateCount,
    DangerScore,
    GoalZoneScoreScale,
    TimeMoneyScale,
    AbilityScale,
    GoodsPriceScale,
    SkillReplaceCreatePropobility,
    SkillProtectionCreatePropobility,
    ExplosionProtectAlways,
    AccScoreDuration,
    AccCoinDuration,
}
