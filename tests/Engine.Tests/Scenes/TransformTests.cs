/*
 * Checks the conventions of the rotation and transform maths: forward is +Z, a positive yaw turns
 * it towards +X, and Euler angles read back in degrees from 0 up to a full turn. AssertNear
 * compares by distance and also fails on NaN, because a comparison with NaN is false.
 */
namespace Orvalis.Tests;

public sealed class TransformTests
{
    [Fact]
    public void AQuarterTurnOfYawPointsForwardAlongPositiveX()
    {
        AssertNear(Vector3.UnitX, Quaternion.FromEuler(0, 90, 0) * Vector3.UnitZ);
        AssertNear(new Vector3(45, 270, 0), Quaternion.Facing(new Vector3(-1, -1, 0)).Euler);
    }

    /// <summary>
    /// At a pitch of 90, yaw and roll turn about the same axis, so the third row expects the whole
    /// turn in yaw. The last row must read as 0 and not as nearly 360.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, 370, 350, 270, 10)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(-0.000001f, 0, 0.000001f, 0, 0, 0)]
    public void EulerAnglesReadBackBetweenZeroAndAFullTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), Quaternion.FromEuler(x, y, z).Euler, 0.05f);

    [Fact]
    public void ZeroAndBrokenDirectionsNeverBecomeNaN()
    {
        Assert.Equal(Vector3.Zero, new Vector3(float.NaN, 0, 1).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        AssertNear(Vector3.UnitY, Quaternion.Facing(Vector3.UnitY) * Vector3.UnitZ);
    }

    [IsolatedFact]
    public void ReparentingKeepsTheWorldPoseAndTheChildThenFollows()
    {
        Transform parent = new SceneObject("parent").transform;
        (parent.LocalPosition, parent.LocalEuler, parent.LocalScale) = (new Vector3(5, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        Transform child = new SceneObject("child").transform;
        child.Position = new Vector3(7, 0, 0);

        child.SetParent(parent);
        // The child is 2 along X from the parent. Undoing the quarter turn makes that 2 along Z,
        // and dividing by the scale of 2 leaves 1.
        AssertNear(Vector3.UnitZ, child.LocalPosition);
        AssertNear(Vector3.UnitZ, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);

        int version = child.PoseVersion;
        parent.LocalEuler = Vector3.Zero;
        // Without the turn, the local (0, 0, 1) scales to (0, 0, 2) and is added to the parent's
        // (5, 0, 0).
        AssertNear(new Vector3(5, 0, 2), child.Position);
        Assert.NotEqual(version, child.PoseVersion);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}");
}
