namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>Lets the cabinet answer, with a flourish, each item that enters the trigger beside it.</summary>
public sealed class ItemSensor(Action<Vector3> entered) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (ACollect.Of(other) is not null)
            entered(other.Transform.Position);
    }
}
