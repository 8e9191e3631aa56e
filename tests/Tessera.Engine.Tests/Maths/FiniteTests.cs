/*
 * Checks Pose.IsFinite with a NaN or an infinity in different parts of the position and rotation.
 */
namespace Tessera.Engine.Tests.Maths;

public sealed class FiniteTests
{
    /// <summary>
    /// The second row's rotation has a length of about 0.71, so a pose need not be normalised to
    /// count as finite.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, -2, 0, 1, true)]
    [InlineData(-1e6f, 1e6f, 3.25f, -0.5f, -0.5f, true)]
    [InlineData(float.NaN, 0, 0, 0, 1, false)]
    [InlineData(0, 0, float.NegativeInfinity, 0, 1, false)]
    [InlineData(float.PositiveInfinity, float.NegativeInfinity, 0, 0, 1, false)]
    [InlineData(0, 0, 0, float.PositiveInfinity, 1, false)]
    [InlineData(0, 0, 0, 0, float.NaN, false)]
    public void A_pose_is_finite_only_when_every_part_of_its_position_and_rotation_is(
        float x, float y, float z, float turn, float w, bool isFinite)
    {
        var pose = new Pose(new Vector3(x, y, z), new Quaternion(turn, 0, 0, w));

        Assert.Equal(isFinite, pose.IsFinite);
    }
}
