namespace Tessera.Pusher.Tutorial;

/// <summary>The slots by which a step and its item find each other.</summary>
public enum GuideStepType
{
    None,
    WelcomeEnterGame,
    StudyShoote,
    FirstShoote,
    TesseraShoote,
    WindShoote,
    EndStudyShoote,
    EnterBattle,
    SearchBattler,
    Battleing,
    GetBattleBachaBox,
    ExitBattle,
    ClickGachaBox,
    TimeTipGachaBox,
    FreeZeroGachaBox,
    OpenGachaBoxImmediately,
}
