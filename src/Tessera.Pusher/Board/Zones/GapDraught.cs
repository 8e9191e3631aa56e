namespace Tessera.Pusher.Board.Zones;

/// <summary>
/// Draws down into a gutter or the tray whatever has come to rest hanging out over it by more than its zone allows,
/// which a still pile could otherwise hold there for good. What is still on its way, in or out, it leaves to the pile.
/// </summary>
public sealed class GapDraught : Component, ITriggerListener
{
    /// <summary>In multiples of the item's weight.</summary>
    public float pull = 6;

    /// <summary>In units a second.</summary>
    public float stillSpeed = 0.05f;

    private BoxCollider zone = null!;

    public void OnTriggerStay(Collider other)
    {
        if (ACollect.Of(other) is { } item && item.rig.Velocity.Length() < stillSpeed && HoldsCentreOf(item))
            item.rig.AddForce(App.Current.Physics.Gravity * (pull * item.rig.Mass));
    }

    protected override void OnCreate() => zone = SceneObject.Require<BoxCollider>();

    /// <summary>An item that only reaches in with a rim or a corner lies on the field, and is left alone.</summary>
    private bool HoldsCentreOf(ACollect item)
    {
        var offset = Vector3.Abs(Transform.InverseTransformPoint(item.Transform.Position) - zone.Centre);
        return offset.X <= zone.Size.X / 2 && offset.Y <= zone.Size.Y / 2 && offset.Z <= zone.Size.Z / 2;
    }
}
