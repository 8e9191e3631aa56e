namespace Tessera.Pusher.Board.Dormant;

/// <summary>Moves its children, one after another, to the places of the same-numbered marks.</summary>
public sealed class MoveAnim : AAnimPlay
{
    private const float SecondsEach = 0.3f;

    public required Transform markGroup;

    public override void play(Action? callback) => Tween.Sequence(
    [
        .. Transform.Children.Zip(markGroup.Children, (child, mark) => child.TweenLocalPosition(mark.LocalPosition, SecondsEach)),
        Tween.Call(callback),
    ]).OwnedBy(SceneObject);
}
