namespace Tessera.Pusher.Foundation.Pools;

/// <summary>A board item, which has a live body and is known to the board only while it is out of its pool.</summary>
public interface IPooledCollectable
{
    /// <summary>The tag of the collider parts of a board item.</summary>
    const string ColliderTag = "collect";

    SceneObject SceneObject { get; }

    string PoolName { get; }

    void EnableRigidbody();

    void DisableRigidbody();

    /// <summary>Enters the board's list of live items.</summary>
    void JoinBoard();

    void LeaveBoard();
}
