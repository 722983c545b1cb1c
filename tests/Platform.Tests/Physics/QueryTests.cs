/*
 * Asks the physics world by ray, line and sphere, directly after objects are built or changed. No
 * test here runs a step, so answers that came from the last step's state would fail.
 */
namespace Tavren.Platform.Tests;

public class QueryTests : PhysicsTest
{
    [Fact]
    public void A_ray_skips_what_it_starts_in_and_what_its_mask_leaves_out()
    {
        Box(0, 0);
        Box(4, 0).GameObject.Layer = 3;
        Ball(2, 0);
        var ray = new Ray(Vector3.Zero, Vector3.Right);

        // The ball's near side is at 2 - 0.4 = 1.6 and the second box's at 4 - 0.5 = 3.5. The box
        // around the origin is missing because the ray starts inside it.
        Assert.Equal([1.6f, 3.5f], Physics.RaycastAll(ray).Select(hit => MathF.Round(hit.Distance, 3)));
        // The mask has one bit per layer, so 1 << 3 leaves just the box on layer 3 and the ray
        // passes the ball.
        Assert.True(Physics.Raycast(ray, out var hit, 10, 1 << 3));
        Assert.Equal((new Vector3(3.5f, 0, 0), Vector3.Left), (hit.Point, hit.Normal));
        // The line ends at 1.5, short of the ball at 1.6.
        Assert.False(Physics.Linecast(Vector3.Zero, new Vector3(1.5f, 0, 0), out _));
    }

    [Fact]
    public void A_ray_down_a_seam_finds_the_floor()
    {
        Row(0, 1);

        // x 0.5 is exactly where the two boxes meet. Their tops are 1 below the start, within the
        // reach of 1.1.
        Assert.True(Physics.Raycast(new Ray(new Vector3(0.5f, 1, 0), Vector3.Down), out var hit, 1.1f));
        Assert.Equal(Vector3.Up, hit.Normal);
    }

    [Fact]
    public void Queries_and_bounds_follow_moves_turns_and_sizes_at_once()
    {
        var box = (BoxCollider)Box(0, 0).Collider;
        Assert.Single(Physics.OverlapSphere(Vector3.Zero, 0.1f));

        (box.Center, box.Size) = (Vector3.Right * 2, new Vector3(3, 1, 1));
        box.Transform.SetPositionAndRotation(new Vector3(50, 0, 0), Quaternion.Euler(0, 0, 90));
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 0.1f));
        // The turn carries the centre's offset from (2, 0) to (0, 2) and stands the length of 3
        // upright, so the box spans y 0.5 to 3.5. The sphere reaches down to 3.45.
        Assert.Single(Physics.OverlapSphere(new Vector3(50, 3.55f, 0), 0.1f));

        box.Enabled = false;
        Assert.Empty(Physics.OverlapSphere(new Vector3(50, 2, 0), 5));
        // The collider is disabled by now, and its bounds still follow the move and turn.
        Assert.Equal(3.5f, box.Bounds.Max.Y, 1e-4f);
    }
}
