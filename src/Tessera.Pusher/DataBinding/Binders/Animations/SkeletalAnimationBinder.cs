namespace Tessera.Pusher.DataBinding.Binders.Animations;

/// <summary>Plays a skeletal animation by name, and tells the view model when it completes.</summary>
public sealed class SkeletalAnimationBinder : Binder<SkeletalAnimation>
{
    /// <summary>The path of the name, not the name itself.</summary>
    public required string animationName;

    public string? completeCB;

    private Action<string>? installed;

    public string? AnimationName { set => View.AnimationName = value; }

    public Action<string>? Complete
    {
        set
        {
            View.Complete -= installed;
            installed = value;
            View.Complete += installed;
        }
    }

    protected override IEnumerable<IBinding?> BindView() =>
        [Resetting(animationName, nameof(AnimationName)), OptionalResetting(completeCB, nameof(Complete))];
}
