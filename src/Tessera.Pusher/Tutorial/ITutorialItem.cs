namespace Tessera.Pusher.Tutorial;

/// <summary>An element of a screen that a tutorial step is about.</summary>
public interface ITutorialItem
{
    GuideStageType Stage { get; }

    GuideStepType Step { get; }

    int CurrentValue { get; }

    /// <summary>Whether the item is lifted over the mask, with the hand on it.</summary>
    bool EnableTutorial { get; set; }

    string Content { get; set; }

    int ExtraConditionValue { set; }

    KPICompleteFunction CompleteFunction { set; }

    bool IsConditionTutorial { get; }

    ConditionTutorialStage ConditionStage { get; }

    /// <summary>The item only shows its content, and is done when the content panel closes.</summary>
    bool DisableView { get; }

    /// <summary>Reads whether the item is one to highlight; writing puts it over the content panel or back.</summary>
    bool EnableHightLight { get; set; }

    bool IsSameExtraCondition(int value);
}
