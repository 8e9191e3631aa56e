/*
 * Connects one screen element to the tutorial manager: bound view model values arrive in
 * CurrentValue and ExtraValue, and the manager reads them back to match and complete steps. The
 * first registration happens in OnFrame, and later ones follow OnEnable or a new ExtraValue, with
 * registerSuccess preventing a second one. ExtraValue selects the step and, tested against the
 * step's threshold, gates whether a change of CurrentValue may complete it.
 */
namespace Tessera.Pusher.Tutorial;

/// <summary>
/// Makes an element of a screen the item of a tutorial step, with its progress bound to a view model.
/// </summary>
public sealed partial class TutorialItemBinder : Binder, ITutorialItem
{
    public GuideStageType stage;
    public GuideStepType step;
    public string? valuePath;
    public string? extraConditionPath;
    public bool isConditionTutorial;
    public ConditionTutorialStage conditionStage;
    public bool onlyContent;
    public ConditionCheck conditioncCheck;

    /// <summary>The item's entry in a list.</summary>
    public Transform? pivot;

    /// <summary>Moves the entry to the front of its list once it has registered.</summary>
    public bool setAtFirstSlibiling;

    /// <summary>Only the first entry of the list takes part, after the list has had some frames to settle.</summary>
    public bool onlyApplyFirstChild;
    public int waitFrameCount = 2;

    private KPICompleteFunction completeFunc;
    private int extraConditionValue;
    private int framesWaited;
    private bool extraCondition;
    private bool init;
    private bool registerSuccess;

    public GuideStageType Stage => stage;

    public GuideStepType Step => step;

    public bool IsConditionTutorial => isConditionTutorial;

    public ConditionTutorialStage ConditionStage => conditionStage;

    public bool DisableView => onlyContent;

    public int CurrentValue
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            // The value is already stored, since the step compares CurrentValue with its target:
            // with a target of 3, the change from 2 to 3 completes it.
            if (extraCondition)
                Guide?.CompleteTutorialStageState(this, force: false);
        }
    }

    public int ExtraValue
    {
        get;
        set
        {
            if (!TakesPart)
                return;

            // Registering refreshes the item by itself, so only one that was registered before
            // needs the Refresh below. The condition is cleared first so that a registration
            // evaluates it anew with the new value.
            bool wasRegistered = registerSuccess;
            (field, extraCondition) = (value, false);
            if (SceneObject.ActiveInHierarchy)
                Register();

            extraCondition |= completeFunc.Holds(value, extraConditionValue);
            if (wasRegistered)
                Guide?.Refresh(this);
        }
    }

    public int ExtraConditionValue { set => extraConditionValue = value; }

    public KPICompleteFunction CompleteFunction
    {
        set
        {
            completeFunc = value;
            if (!extraCondition)
                RecomputeExtraCondition();
        }
    }

    private static TutorialGuideManager? Guide => TutorialGuideManager.Existing;

    private bool TakesPart => !onlyApplyFirstChild || pivot is { SiblingIndex: 0 };

    /// <summary>
    /// Decides which steps the item fits. With GreaterEqual and an ExtraValue of 5, steps asking
    /// for 3 or 5 fit and one asking for 7 does not.
    /// </summary>
    public bool IsSameExtraCondition(int value) => conditioncCheck switch
    {
        ConditionCheck.Equal => ExtraValue == value,
        ConditionCheck.GreaterEqual => ExtraValue >= value,
        ConditionCheck.LessEqual => ExtraValue <= value,
        _ => false,
    };

    protected override IEnumerable<IBinding?> CreateBindings() =>
        [Optional(extraConditionPath, this, nameof(ExtraValue)), Optional(valuePath, this, nameof(CurrentValue))];

    // Attaching waits for the frame: the binders below must find their data context before the view is lifted from it.
    protected override void OnStart() { }

    protected override void OnFrame()
    {
        // With a waitFrameCount of 2, the first two frames return here and the third attaches.
        // Without onlyApplyFirstChild the first frame does.
        if (init || (onlyApplyFirstChild && framesWaited++ < waitFrameCount))
            return;

        init = extraCondition = true;
        base.OnStart();
        Register();
        // Settles the provisional true set above, now that registration may have supplied the
        // threshold and function.
        RecomputeExtraCondition();
    }

    protected override void OnEnable()
    {
        if (!init)
            return;

        Register();
        if (registerSuccess)
            RecomputeExtraCondition();
    }

    protected override void OnDisable()
    {
        // The view is put back before the item unregisters; clearing registerSuccess lets the next
        // OnEnable register again.
        EnableTutorial = EnableHightLight = false;
        if (registerSuccess)
            Guide?.UnRegisterTutorialChildNode(this);
        registerSuccess = false;
    }

    private void Register()
    {
        if (registerSuccess || !TakesPart)
            return;

        registerSuccess = Guide?.RegisterTutorialChildNode(this) == true;
        if (!registerSuccess || !setAtFirstSlibiling || pivot is null)
            return;

        pivot.Parent?.LocalPosition = Vector3.Zero;
        pivot.SetAsFirstSibling();
    }

    /// <summary>
    /// Without a path there is no extra condition to meet, so it counts as met.
    /// </summary>
    private void RecomputeExtraCondition() =>
        extraCondition =
            string.IsNullOrEmpty(extraConditionPath) || completeFunc.Holds(ExtraValue, extraConditionValue);
}
