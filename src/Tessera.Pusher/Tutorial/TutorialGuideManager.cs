/*
 * Binds screen items to tutorial steps, and routes their refreshes and completions to the forced
 * or the condition tutorial by the item's IsConditionTutorial. OnCreate has to come before Init,
 * since it subscribes to the server's replies and empties the lists when tutorials are off; Init
 * then builds the dictionaries from those lists and asks for the saved progress. A registering
 * item receives its step's content and conditions and is refreshed at once. Later completions come
 * back through CompleteTutorialStageState and are decided in TryComplete. While a feature unlock
 * is on show, registrations wait in a queue.
 */
namespace Tessera.Pusher.Tutorial;

/// <summary>Runs the forced tutorial and the condition tutorials over the items that register with it.</summary>
public sealed partial class TutorialGuideManager : SceneSingleton<TutorialGuideManager>
{
    public List<TutorialStageState> tutorialConfigData = [];
    public List<ConditionTutorialStageState> conditionTutorialConfig = [];
    public List<UnlockSystemConfig> unlockSystemData = [];
    public List<TutorialStepOverrider> overriderConfig = [];
    public List<ConditionTutorialOverrider> conditionOverriderConfig = [];
    public bool enableDebug;

    /// <summary>Switches all tutorials off.</summary>
    public bool disableForceTutorial;

    private readonly Queue<Action> pendingRegisterActions = [];
    private Dictionary<GuideStageType, TutorialStageState> stageDictionary = [];
    private Dictionary<ConditionTutorialStage, ConditionTutorialStageState> conditionStageDictionary = [];

    /// <summary>While set, the mask is up and registrations wait.</summary>
    public bool UnlockingSystem
    {
        get;
        set
        {
            if (field == value)
                return;

            // Must be stored before the queue runs: the waiting registrations read this property
            // and would only queue themselves again.
            field = value;
            // The mask goes first, so that it stays up for a step that a waiting registration begins.
            mask.SceneObject.SetActive(value);
            EnableTransparenMask(value && !useOpaqueMask);
            if (!value)
                RunAll(pendingRegisterActions);
        }
    }

    private static IServerService Server => ClientService.Instance.ServerService;

    /// <summary>Asks for the saved progress, which arrives on a later frame.</summary>
    public void Init()
    {
        // Each stage may occur once in its list, because ToDictionary throws on a duplicate key.
        stageDictionary = tutorialConfigData.ToDictionary(record => record.stage);
        conditionStageDictionary = conditionTutorialConfig.ToDictionary(record => record.stage);
        Server.GetTutorialState();
        Server.GetTutorialFlag();
    }

    public bool CheckTutorialEnabled() => !disableForceTutorial && currentStage < GuideStageType.MaxCount;

    /// <summary>Binds the item to its step; false when it has none, or the step is done or taken.</summary>
    public bool RegisterTutorialChildNode(ITutorialItem item)
    {
        if (UnlockingSystem)
        {
            // Nothing is bound yet. The result only tells whether a free step exists now, and the
            // later call decides again for itself.
            pendingRegisterActions.Enqueue(() => RegisterTutorialChildNode(item));
            return LastStepFor(item) is { tutorialItem: null };
        }

        // Where several steps fit, a condition item takes the first and a forced item the last.
        var step = item.IsConditionTutorial ? ConditionStageOf(item)?.FirstStepFor(item) : LastStepFor(item);
        if (step is not { tutorialItem: null })
            return false;

        step.tutorialItem = item;
        item.Content = step.content;
        item.EnableTutorial = false;
        // The threshold goes in before the function, because the binder's CompleteFunction setter
        // may evaluate its condition at once against that threshold. Refresh comes last, as it
        // reads the bound item's value and content.
        item.ExtraConditionValue = step.extraValue;
        item.CompleteFunction = step.completeFunction;
        Refresh(item);
        return true;
    }

    public void UnRegisterTutorialChildNode(ITutorialItem item)
    {
        // Stops a pending close of the panel first, which would otherwise still act on the item
        // after it has left.
        WithdrawContentOf(item);
        if (item.IsConditionTutorial)
            ConditionStageOf(item)?.Release(item);
        else
            stageDictionary.GetValueOrDefault(item.Stage)?.Release(item);
    }

    /// <summary>Shows or skips the item's step, if that is the current one of its tutorial.</summary>
    public void Refresh(ITutorialItem item)
    {
        if (item.IsConditionTutorial)
            RefreshConditionTutorialState(item);
        else
            RefreshTutorialStageState(item);
    }

    /// <summary>Completes the item's step if it is current, and either satisfied or forced.</summary>
    public void CompleteTutorialStageState(ITutorialItem item, bool force)
    {
        if (item.IsConditionTutorial)
            CompleteConditionStep(item, force);
        else
            CompleteForcedStep(item, force);
    }

    protected override void OnCreate()
    {
        originalMaskColor = mask.color;
        SceneObject.SurvivesSceneLoad = true;
        // With empty lists Init builds empty dictionaries, so no item finds a step and
        // registration returns false.
        if (disableForceTutorial)
            (tutorialConfigData, conditionTutorialConfig, unlockSystemData) = ([], [], []);

        base.OnCreate();
        var client = ClientService.Instance;
        client.ReplyGetTutorialStateEvent += OnStageLoaded;
        client.ReplySetTutorialStateEvent += OnStageSaved;
        client.ReplyGetTutorialFlagEvent += OnFlagLoaded;
        client.ReplySetTutorialFlagEvent += OnFlagSaved;
    }

    protected override void OnDisable() => ForgetInstance();

    protected override void OnDestroy()
    {
        var client = ClientService.Instance;
        client.ReplyGetTutorialStateEvent -= OnStageLoaded;
        client.ReplySetTutorialStateEvent -= OnStageSaved;
        client.ReplyGetTutorialFlagEvent -= OnFlagLoaded;
        client.ReplySetTutorialFlagEvent -= OnFlagSaved;
    }

    private static void RunAll(Queue<Action> actions)
    {
        // The count is taken once, so an action queued during the run stays for the next run
        // instead of prolonging this one.
        for (int left = actions.Count; left > 0; left--)
            actions.Dequeue()();
    }

    private TutorialStep? LastStepFor(ITutorialItem item) => item.IsConditionTutorial
        ? ConditionStageOf(item)?.LastStepFor(item)
        : stageDictionary.GetValueOrDefault(item.Stage)?.LastStepFor(item);

    /// <summary>
    /// Shows a step that has just become current. The panel takes precedence, and the step then
    /// goes on when the panel closes.
    /// </summary>
    private void Apply(TutorialStep step, ITutorialItem item)
    {
        if (step.ShowsPanelFor(item))
        {
            EnableContentPanel(item);
            return;
        }

        item.EnableTutorial = true;
        // Not a no-op: the binder's setter writes a non-empty text to the item's label again.
        if (!item.IsConditionTutorial)
            item.Content = item.Content;
        if (!item.DisableView)
            return;

        // An item without a view has nothing to wait for on screen, so its step is tried at once.
        // The item is switched off afterwards even if its value fell short and the step stays
        // open.
        CompleteTutorialStageState(item, force: false);
        item.EnableTutorial = false;
    }

    /// <summary>
    /// Marks the step but does not move on or save; the callers do that when this returns true. The
    /// item is switched off here, before they show the next step, because lowering a view also
    /// hides the hand and mask.
    /// </summary>
    private bool TryComplete(TutorialStep step, ITutorialItem item, bool force)
    {
        if (step.stepType != item.Step)
            return false;

        if (!force && !step.IsSatisfied)
        {
            Trace($"{item.Stage}/{item.Step} completed , but other condition not satisfied ");
            return false;
        }

        Trace($"{item.Stage}/{item.Step} completed ");
        item.EnableTutorial = false;
        step.IsCompleted = true;
        return true;
    }

    private void Trace(string text)
    {
        if (enableDebug)
            EngineLog.Info(text);
    }
}
