namespace Tessera.Pusher.Tutorial;

// Lifting the element onto the tutorial's layer, and putting it back.
public sealed partial class TutorialItemBinder
{
    /// <summary>Shows the step's content on the item itself.</summary>
    public Label? contentText;

    /// <summary>Set for a view that stands in the world instead of on the canvas.</summary>
    public Camera? canvasCamera;

    /// <summary>The part that is lifted; without one, the binder's own object.</summary>
    public Transform? targetView;
    public SceneObject[] trueTargets = [];
    public SceneObject[] falseTargets = [];
    public bool disableTutorialView;
    public bool useTransparentMask;

    /// <summary>The item is shown over the content panel instead of being lifted with the hand.</summary>
    public bool enableHightLight;

    private LiftedPlace? lifted;
    private LiftedPlace? highlighted;

    public string Content
    {
        get;
        set
        {
            field = value;
            if (!string.IsNullOrEmpty(value))
                contentText?.Text = value;
        }
    } = "";

    public bool EnableTutorial
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Array.ForEach(trueTargets, target => target.SetActive(value));
            Array.ForEach(falseTargets, target => target.SetActive(!value));
            if (!disableTutorialView && !enableHightLight)
                SetLifted(value);
        }
    }

    public bool EnableHightLight
    {
        get => enableHightLight;
        set
        {
            if (!enableHightLight || value == (highlighted is not null))
                return;

            var old = highlighted;
            highlighted = value ? new LiftedPlace(Transform) : null;
            old?.PutBack();
            FollowOldPlace();
        }
    }

    private Transform Target => targetView ?? Transform;

    protected override void OnLateFrame() => FollowOldPlace();

    private void SetLifted(bool isLifted)
    {
        var place = lifted ?? new LiftedPlace(Target);
        lifted = isLifted ? place : null;
        if (isLifted)
        {
            FollowOldPlace();
        }
        else
        {
            Guide?.DisableHand();
            place.PutBack();
        }

        if (useTransparentMask)
            Guide?.EnableTransparenMask(isLifted);

        // The row or column would close the gap.
        (pivot ?? place.Parent)?.SceneObject.Get<LineLayout>()?.Enabled = !isLifted;
    }

    private void FollowOldPlace()
    {
        if ((highlighted ?? lifted) is not { } place || Guide is not { } guide)
            return;

        var position = guide.TransformPosition(canvasCamera, place.Position);
        if (place == highlighted)
            guide.SetPositionIgnoreHand(position, Transform, beforeContent: true);
        else
            guide.SetPositionData(position, Target);
    }
}
