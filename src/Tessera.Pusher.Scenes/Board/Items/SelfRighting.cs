namespace Tessera.Pusher.Scenes.Board.Items;

/// <summary>Swings a model back to stand upright and face the player, however its body has tumbled.</summary>
public sealed class SelfRighting : Component
{
    private const float Eagerness = 4;

    protected override void OnLateFrame() => Transform.Rotation =
        Quaternion.Slerp(Quaternion.Identity, Transform.Rotation, MathF.Exp(-Eagerness * Time.Delta));
}
