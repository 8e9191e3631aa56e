/*
 * Shows one set of objects for the unlocked state and another for the locked one, as
 * TutorialGuideManager answers in OnStart. PlayUnlock starts a timeline in which OnFrame fires the
 * entries of actionList; one with enableTarget calls back into Unlock, which switches the objects,
 * asks for the flag to be saved and puts a lifted entry back. The manager's UnlockingSystem is
 * true from the start of the timeline to its end. Without a manager the objects are left as they
 * are.
 */
namespace Tessera.Pusher.Tutorial.Dormant;

/// <summary>Shows a feature's entry as locked or unlocked, and can play its unlocking.</summary>
/// <remarks>While the tutorials are on it stays locked for good, so it must not guard anything the player needs.</remarks>
public sealed class SystemUnlocker : Binder
{
    public string? conditionPath;
    public string? relateSystemPath;
    public SceneObject[] trueTargets = [];
    public SceneObject[] falseTargets = [];
    public List<ActionItem> actionList = [];

    /// <summary>Lifts the entry over the mask during the animation.</summary>
    public bool highLightItem;
    public Camera? canvasCamera;

    private TutorialGuideManager? guide;
    private LiftedPlace? lifted;
    private float timer;
    private int currentIndex;
    private bool enableUnlockAction;

    public ConditionTutorialStage Condition { get; set; }

    public ConditionTutorialStage RelateSystem { get; set; }

    public void PlayUnlock()
    {
        // Ignores a second call while the animation runs. Refusing an empty list also keeps
        // currentIndex valid in OnFrame.
        if (guide is null || enableUnlockAction || actionList.Count == 0)
            return;

        (enableUnlockAction, currentIndex, timer) = (true, 0, 0);
        Show(isUnlocked: false);
        if (highLightItem)
            (lifted, guide.useOpaqueMask) = (new LiftedPlace(Transform), true);
        guide.UnlockingSystem = true;
    }

    internal void Unlock()
    {
        Show(isUnlocked: true);
        guide!.SaveConditonTutorialState(Condition);
        lifted?.PutBack();
        // While this is set, OnLateFrame goes on placing the entry by way of the manager, which
        // would undo the return.
        lifted = null;
        guide.useOpaqueMask = false;
        guide.EnableTransparenMask(true);
    }

    protected override IEnumerable<IBinding?> CreateBindings() =>
        [Optional(conditionPath, this, nameof(Condition)), Optional(relateSystemPath, this, nameof(RelateSystem))];

    protected override void OnStart()
    {
        guide = TutorialGuideManager.Existing;
        if (guide is null)
            return;

        base.OnStart();
        if (guide.SystemWillUnlock(Condition))
            PlayUnlock();
        else
            Show(guide.CheckIsUnlocked(RelateSystem));
    }

    protected override void OnFrame()
    {
        if (!enableUnlockAction)
            return;

        timer += Time.RealDelta;
        // Only the current action is looked at, and at most one fires in a frame, so the list
        // should be in order of time. With trigger points 1, 3 and 2, the last one waits for the
        // second and fires a frame after it.
        if (timer < actionList[currentIndex].triggerPoint)
            return;

        actionList[currentIndex].Fire(this);
        if (++currentIndex < actionList.Count)
            return;

        enableUnlockAction = false;
        guide!.EnableTransparenMask(false);
        guide.UnlockingSystem = false;
    }

    protected override void OnLateFrame()
    {
        if (lifted is null)
            return;

        // Worked out anew each frame from the old parent, so the lifted entry follows that parent
        // if it moves.
        var position = guide!.TransformPosition(canvasCamera, lifted.Position);
        guide.SetPositionIgnoreHand(position, Transform, beforeContent: false);
    }

    private void Show(bool isUnlocked)
    {
        Array.ForEach(trueTargets, target => target.SetActive(isUnlocked));
        Array.ForEach(falseTargets, target => target.SetActive(!isUnlocked));
    }
}
