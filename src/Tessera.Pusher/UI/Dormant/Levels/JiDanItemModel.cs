/*
 * Offers three commands for a tap, all built by Finishing, which marks the target as finished and
 * then runs the command's own action. Each command is created at its first read and kept, so later
 * reads get the same object.
 */
namespace Tessera.Pusher.UI.Dormant.Levels;

/// <summary>A tap target of a level; its commands take the element that was tapped.</summary>
public sealed class JiDanItemModel(Action? successAction = null, Action<UiRect>? callBack = null) : BindableObject
{
    public bool IsFinish { get; set => SetProperty(ref field, value); }

    public AnimatorTrigger CurAnimatorTrigger { get; } = new();

    public IRectTransformCommand clickCommand =>
        field ??= Finishing(element => ErrorController.Instance?.PlayError(element));

    public IRectTransformCommand successCommand => field ??= Finishing(element =>
    {
        ErrorController.Instance?.PlayRight(element);
        successAction?.Invoke();
    });

    public IRectTransformCommand callBackCommand => field ??= Finishing(element => callBack?.Invoke(element));

    public void Reset() => IsFinish = false;

    public void PlayAnim() => CurAnimatorTrigger.SetTrigger();

    /// <summary>
    /// A null element still finishes the target but skips the action, so successAction is not
    /// called either.
    /// </summary>
    private RelayRectTransformCommand Finishing(Action<UiRect> then) => new(element =>
    {
        IsFinish = true;
        if (element is not null)
            then(element);
    });
}
