namespace Tessera.Engine.Tests.Physics;

public sealed class OverhangTests : PhysicsFixture
{
    private const float Top = 0.12f;

    // The step's edge lies at z = 0.6; a coin reaches 0.5 from its middle, so each of these hangs over it.
    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(0.3f, 90)]
    [InlineData(0.3f, 180)]
    [InlineData(0.45f, 180)]
    [InlineData(0.75f, 0)]
    [InlineData(0.75f, 180)]
    public void A_coin_over_the_edge_of_a_step_lies_flat_on_it_only_while_its_middle_is_over_it(float z, float yaw)
    {
        Slab(new Vector3(0, Top / 2, 0), new Vector3(3, Top, 1.2f));
        var coin = Coin(new Vector3(0, Top + 0.085f, z));
        coin.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw));

        Game.Run(seconds: 2);

        var axis = Vector3.Transform(Vector3.UnitY, coin.Transform.Rotation);
        bool liesOnStep = axis.Y > 0.999f && MathF.Abs(coin.Transform.Position.Y - (Top + 0.08f)) < 0.01f;
        Assert.Equal(z < 0.6f, liesOnStep);
    }
}
