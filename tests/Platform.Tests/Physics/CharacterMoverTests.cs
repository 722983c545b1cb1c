/*
 * Moves a hero with a CharacterMover past boxes and balls, and checks where he ends and which
 * MoverHit records he gathers. Most tests set Pace and let the Listener call Move in the physics
 * steps; the others call Move once themselves to examine a single sweep. Expected positions are
 * worked out from the capsule's radius of 0.3 and from CharacterMover.Skin, the gap the mover
 * keeps to what stops it.
 */
namespace Tavren.Platform.Tests;

public class CharacterMoverTests : PhysicsTest
{
    /// <summary>
    /// The capsule is 0.8 high around y 0.5, so its lowest point is 0.1 above the origin. Resting
    /// one skin above a floor at y 0 therefore puts the origin at Skin - 0.1.
    /// </summary>
    private const float Standing = CharacterMover.Skin - 0.1f;

    [Theory]
    [InlineData(-7)]
    [InlineData(-0.001f)]
    [InlineData(0)]
    public void A_row_of_separate_boxes_gives_no_side_hit_and_costs_no_speed(float fallSpeed)
    {
        Row(200, 230);
        var hero = Hero(200, Standing);
        hero.Pace = new Vector3(9, fallSpeed, 0);
        StepSeconds(3);

        Assert.All(hero.Hits, hit => Assert.Equal(Vector3.Down, hit.MoveDirection));
        // 9 units a second for 3 seconds is 27, so any speed lost at a seam would show as less
        // than 200 + 27.
        Assert.Equal(227, hero.Position.X, 0.005f);
        Assert.Equal(Standing, hero.Position.Y, 0.002f);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(-14)]
    public void Sliding_along_a_stack_of_boxes_gives_only_side_hits(float verticalSpeed)
    {
        for (var y = -20; y <= 20; y++)
            Box(1, y);
        var hero = Hero(0, 0);
        hero.Pace = new Vector3(5, verticalSpeed, 0);
        StepSeconds(1);

        Assert.All(hero.Hits, hit => Assert.Equal(Vector3.Right, hit.MoveDirection));
        Assert.Equal(verticalSpeed, hero.Position.Y, 0.01f);
        // The boxes' left faces are at x 0.5. Less the radius of 0.3, that leaves 0.2, and the
        // skin comes off as well.
        Assert.Equal(0.2f - CharacterMover.Skin, hero.Position.X, 0.011f);
    }

    [Theory]
    [InlineData(0.45f, 0)]
    [InlineData(0.55f, 1)]
    public void Of_two_boxes_overhead_the_one_nearer_the_axis_is_hit(float x, float expected)
    {
        // The boxes meet at x 0.5, and with a radius of 0.3 the capsule is under both. At 0.45 its
        // axis is below the first, at 0.55 below the second.
        Box(0, 3);
        Box(1, 3);
        var hero = Hero(x, 0);

        Assert.Equal(MoverSides.Above, hero.RequireComponent<CharacterMover>().Move(Vector3.Up * 20));
        Assert.Equal(expected, Assert.Single(hero.Hits).Collider.Transform.Position.X);
    }

    [Fact]
    public void A_jump_slips_round_a_corner_that_only_clips_it()
    {
        // The left face is at 0.82 - 0.5 = 0.32, just 0.02 beyond the capsule's radius. The box
        // ends at y 3.5, so a hero who reaches 6 has passed it completely.
        Box(0.82f, 3);
        var hero = Hero(0, 0);
        hero.Pace = Vector3.Up * 12;
        StepSeconds(0.5f);

        Assert.Empty(hero.Hits);
        Assert.Equal(6, hero.Position.Y, 0.01f);
    }

    [Fact]
    public void The_move_goes_on_through_what_its_hit_removes_and_stops_a_skin_short_of_a_body()
    {
        var coin = Box(2, 0.5f);
        var shell = Ball(5, 0.5f, BodyConstraints.FreezeAll);
        var hero = Hero(0, 0);
        hero.Reaction = _ => coin.GameObject.Destroy();
        hero.RequireComponent<CharacterMover>().Move(Vector3.Right * 10);
        Step();

        Assert.Equal(["Box", "Ball"], hero.Hits.Select(hit => hit.Collider.Name));
        // Ball centre 5, less its radius 0.4 and the hero's 0.3, gives 4.3. The extra step before
        // this shows that the remaining skin is enough to keep the ball from reporting a contact.
        Assert.Equal(4.3f - CharacterMover.Skin, hero.Position.X, 0.001f);
        Assert.Empty(shell.Contacts);
    }

    [Fact]
    public void Meeting_a_creature_with_the_feet_is_a_downward_hit_even_in_the_sideways_pass()
    {
        // The ball's centre is at y 0.4 and that of the capsule's lower cap at about 1.0. They
        // touch when 0.7 apart, so the line between them rises 0.6 over a run of about 0.36: steep
        // enough to count as feet, though the move is almost wholly sideways.
        Ball(1, 0.4f, BodyConstraints.FreezeAll);
        var hero = Hero(0, 0.6f);
        hero.RequireComponent<CharacterMover>().Move(new Vector3(1, -0.01f, 0));

        Assert.Equal(Vector3.Down, Assert.Single(hero.Hits).MoveDirection);
    }

    [Fact]
    public void An_overlap_does_not_push_it_and_it_can_walk_out()
    {
        var ball = Ball(0.4f, 0.5f, BodyConstraints.FreezeAll);
        var hero = Hero(0, 0);
        // The centres are 0.4 apart and the radii add up to 0.7, so the two overlap from the
        // start. The mover and the child capsule are both silenced here, since either could give
        // the ball a contact.
        hero.RequireComponent<CharacterMover>().DetectCollisions = false;
        Find<CapsuleCollider>().Enabled = false;
        Step();
        Assert.Equal(Vector3.Zero, hero.Position);

        hero.Pace = Vector3.Left;
        StepSeconds(1);
        Assert.Equal(-1, hero.Position.X, 0.001f);
        Assert.Empty(ball.Contacts);
    }
}
