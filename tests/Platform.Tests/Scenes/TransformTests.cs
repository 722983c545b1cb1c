/*
 * Pins down the transform's conventions: which way Euler angles turn, how a look direction becomes
 * a rotation, and how a child combines with its parent. Computed vectors are compared through
 * AssertNear, and exactly where no rounding is allowed.
 */
namespace Tavren.Platform.Tests;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// Yaw turns forward from +Z towards +X, and a positive pitch tips it down. In the third case x
    /// = sin 250 * cos 30 = -0.8138 and y = -sin 30.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 250, 40, -0.8138f, -0.5f, -0.2962f)]
    public void Euler_angles_turn_the_promised_way_and_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var transform = new GameObject().Transform;
        transform.EulerAngles = new Vector3(pitch, yaw, roll);

        AssertNear(new Vector3(x, y, z), transform.Forward);
        AssertNear(new Vector3(pitch, yaw, roll), transform.EulerAngles);
    }

    [Fact]
    public void No_look_direction_gives_a_broken_rotation()
    {
        foreach (var direction in new[] { Vector3.Up, Vector3.Down, new Vector3(1, 0, -0.8f) })
            AssertNear(direction.Normalized, Quaternion.LookRotation(direction) * Vector3.Forward);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        // Scale, then rotation, then position: (1, 0) doubles to (2, 0), turns to (0, 2) and moves
        // to (1, 2).
        LoadObjects("- { Name: parent, Position: [1, 0], Rotation: [0, 0, 90], Scale: 2, Children: [{ Name: child, Position: [1, 0] }] }");
        var child = Find("child").Transform;
        AssertNear(new Vector3(1, 2, 0), child.Position);

        var place = child.Position = new Vector3(0.1f, 0.7f, 0.3f);
        child.Parent = null;

        // Compared exactly, so leaving the parent must keep the very value that was set.
        Assert.Equal(place, child.Position);
        AssertNear(new Vector3(2), child.Scale);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");
}
