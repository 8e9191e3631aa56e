using static Tessera.Pusher.Tutorial.GuideStageType;
using static Tessera.Pusher.Tutorial.GuideStepType;

namespace Tessera.Pusher.Scenes.Panels.Tutorial;

/// <summary>One step of the first-run tutorial: its slot, and the name of its sentence and its spot.</summary>
public sealed record Lesson(string Name, GuideStageType Stage, GuideStepType Step)
{
    public static Lesson Welcome { get; } = new(nameof(Welcome), NewPlayerGetAvatar, WelcomeEnterGame);

    public static Lesson Shoot { get; } = new(nameof(Shoot), Battle, FirstShoote);

    public static Lesson Basket { get; } = new(nameof(Basket), OpenBattleGachaBox, StudyShoote);

    public static Lesson Drum { get; } = new(nameof(Drum), OpenBattleGachaBox, EndStudyShoote);

    public static Lesson Shop { get; } = new(nameof(Shop), StoryLevel_1, ClickGachaBox);

    public static Lesson Wheel { get; } = new(nameof(Wheel), StoryLevel_1, FreeZeroGachaBox);

    /// <summary>In the order of play. Every stage needs a lesson, or the tutorial stalls there.</summary>
    public static IReadOnlyList<Lesson> All { get; } = [Welcome, Shoot, Basket, Drum, Shop, Wheel];

    public string Sentence => Localization.Instance.Get($"Tutorial_{Name}") ?? "";

    internal static List<TutorialStageState> Stages() =>
    [
        .. All.GroupBy(lesson => lesson.Stage).Select(lessons => new TutorialStageState
        {
            stage = lessons.Key,
            stepList = [.. lessons.Select(lesson => lesson.NewStep())],
        }),
    ];

    internal TutorialItemBinder NewBinder() => new() { stage = Stage, step = Step };

    private TutorialGuideStepItem NewStep() =>
        new() { stepType = Step, content = Sentence, targetValue = 1, disableContent = this == Shoot };
}
