namespace Tessera.Pusher.Board.Towers;

/// <summary>One storey of a tower.</summary>
public sealed class TowerRow : Component
{
    /// <summary>Lets the items of the row fall.</summary>
    public void EnableRG()
    {
        foreach (var body in SceneObject.GetAllInChildren<RigidBody>())
            (body.UseGravity, body.IsKinematic) = (true, false);
    }
}
