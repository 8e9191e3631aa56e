/*
 * Builds the running app and the pieces for each physics test, and fails a test at its end if the
 * app has logged an error.
 */
namespace Tessera.Engine.Tests.Physics;

/// <summary>An app with a floor at height 0, and the pieces that the physics tests put on it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected PhysicsFixture() => Floor = Slab(new Vector3(0, -1, 0), new Vector3(40, 2, 40));

    /// <summary>
    /// Set by an initialiser, which runs before the constructor body, so the app is there when the
    /// floor is made.
    /// </summary>
    protected HeadlessApp Game { get; } = new();

    protected SceneObject Floor { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        // Checked after the app is disposed, so errors logged while it shuts down count too.
        Assert.Empty(Game.Errors);
    }

    protected static SceneObject Slab(Vector3 centre, Vector3 size, bool isTrigger = false)
    {
        var slab = new SceneObject("slab") { Transform = { Position = centre } };
        slab.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return slab;
    }

    protected static RigidBody Coin(Vector3 position)
    {
        var coin = new SceneObject("coin") { Transform = { Position = position } };
        // Half the height is 0.08, so a coin flat on the floor has its middle at y = 0.08.
        coin.Add(new CylinderCollider { Height = 0.16f });
        return coin.Add(new RigidBody { Mass = 0.04f });
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
