/*
 * Lets bodies fall, walk, dive and fly into boxes, and checks which contacts and volume visits
 * their Listeners record and where the bodies end. A contact's normal points from the other
 * collider towards the one who hears of it, so a ball on a floor gets up and the floor gets down.
 * Setting Pace moves a body by position, on top of what the simulation does to it. Expected
 * distances count 60 physics steps to the second.
 */
namespace Tavren.Platform.Tests;

public class ContactTests : PhysicsTest
{
    [Fact]
    public void A_touch_is_reported_once_to_both_and_again_only_after_parting_or_re_enabling()
    {
        var floor = Box(0, -0.5f, 10);
        var ball = Ball(0, 2);
        StepSeconds(2);

        Assert.Equal(0.4f, ball.Position.Y, 1e-4f);
        Assert.Equal(Vector3.Up, Assert.Single(ball.Contacts).Normal);
        Assert.Equal(Vector3.Down, Assert.Single(floor.Contacts).Normal);

        // The landing gave the first contact. Coming down from this hop gives the second, and
        // switching the collider off and on while it rests gives the third.
        ball.RequireComponent<Rigidbody>().AddForce(Vector3.Up * 5, ForceMode.Impulse);
        StepSeconds(2);
        ball.Collider.Enabled = false;
        ball.Collider.Enabled = true;
        Step();
        Assert.Equal(3, ball.Contacts.Count);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    public void A_walker_crosses_seams_without_a_side_contact_and_meets_a_stacked_wall_once(float speed)
    {
        Row(0, 12);
        // The lower box spans y 0 to 0.4 and the upper one 0.4 to 1.4, so their joint lies exactly
        // at the height of the ball's centre.
        Box(10, 0.2f, height: 0.4f);
        Box(10, 0.9f);
        var ball = Ball(0, 0.4f);
        ball.Pace = Vector3.Right * speed;
        StepSeconds(6);

        // Floor contacts have a normal close to up, so the filter leaves just those with the wall.
        Assert.Equal(Vector3.Left, Assert.Single(ball.Contacts, contact => contact.Normal.Y < 0.9f).Normal);
        // The wall's face is at 9.5, and the ball's radius of 0.4 stops its centre at 9.1.
        Assert.True(Vector3.Distance(new Vector3(9.1f, 0.4f, 0), ball.Position) < 0.001f, $"It ended at {ball.Position}.");
    }

    [Fact]
    public void A_scripted_body_that_dives_into_a_seam_hears_only_of_the_floor_and_is_not_pushed()
    {
        Row(0, 3);
        // Shifting the start by 0.05 makes the ball meet the seams at many different offsets.
        for (var x = 0f; x < 1; x += 0.05f)
        {
            var ball = Ball(x, 0.8f, BodyConstraints.FreezeAll, radius: 0.15f);
            ball.Pace = new Vector3(14, -14, 0);
            Step(4);

            Assert.NotEmpty(ball.Contacts);
            Assert.All(ball.Contacts, contact => Assert.True(contact.Normal.Y > 0.5f));
            // Four steps of 14/60 take the ball from 0.8 to about -0.13, below the floor's top.
            // Ending exactly there proves that nothing pushed it back.
            Assert.Equal(0.8f - 4 * 14 / 60f, ball.Position.Y, 1e-5f);
            ball.GameObject.Destroy();
        }
    }

    [Theory]
    [InlineData(BodyConstraints.Walking)]
    [InlineData(BodyConstraints.FreezeAll)]
    public void Nothing_tunnels_at_twenty_units_a_second(BodyConstraints constraints)
    {
        // A step covers 20/60, about 0.33, and the wall spans 1.145 to 1.195. The ball would stand
        // at 1.0 and then at 1.33 without overlapping it at either place, so only a sweep between
        // positions can find it.
        Box(1.17f, 0, width: 0.05f, height: 20);
        var ball = Ball(0, 0, constraints, radius: 0.05f);
        ball.Pace = Vector3.Right * 20;
        Step(10);

        Assert.Equal(Vector3.Left, Assert.Single(ball.Contacts).Normal);
        // A walking body is stopped in front of the wall, while a frozen one hears of it and flies
        // on.
        Assert.Equal(constraints == BodyConstraints.Walking, ball.Position.X < 1.17f);
    }

    [Fact]
    public void A_body_hears_of_both_the_heros_capsules_before_he_hears_of_it()
    {
        var hero = Hero(0, 0);
        var shell = Ball(0.6f, 0.5f, BodyConstraints.FreezeAll);
        var heardByShell = 0;
        // Notes how many contacts the shell already has when the hero hears of one. The expected 2
        // are the mover itself and the capsule on its child.
        hero.Reaction = _ => heardByShell = heardByShell == 0 ? shell.Contacts.Count : heardByShell;
        Step();

        Assert.Equal(2, heardByShell);
        Assert.Equal(Vector3.Zero, hero.Position);
    }

    [Fact]
    public void A_turned_box_is_met_where_it_really_is()
    {
        Box(100, 0, 2, 2).Transform.EulerAngles = new Vector3(0, 0, 45);
        var ball = Ball(97, 0.5f, BodyConstraints.FreezeAll, radius: 0.1f);
        ball.Pace = Vector3.Right;
        StepUntil(() => ball.Contacts.Count > 0);

        // The upper left face is 1 from the box's centre, so the ball's centre touches at distance
        // 1.1: (100 - x + 0.5) / √2 = 1.1, or x of about 98.94. An unturned box would be met at
        // 98.9, which is outside the tolerance.
        Assert.Equal(100.5f - 1.1f * MathF.Sqrt(2), ball.Position.X, 0.03f);
        Assert.True(Vector3.Angle(new Vector3(-1, 1, 0), ball.Contacts[0].Normal) < 1);
    }

    [Fact]
    public void Ignored_pairs_and_layers_pass_through_each_other_until_the_next_scene()
    {
        // With this content layer 1 touches layer 2 but not layer 0, and the restart makes the
        // engine read it.
        AddContent("data/physics", "Touches: { 1: [2] }");
        Restart();
        Assert.Equal([true, false], new[] { Lands(1, 2), Lands(1, 0) });

        // The layers are given in the opposite order to the content, as a pair has no direction.
        Physics.IgnoreLayerCollision(2, 1);
        Assert.False(Lands(1, 2));

        LoadObjects("");
        Assert.True(Lands(1, 2));
        // Here the pair is ignored from within the ball's first contact, so the ball has to sink
        // through a floor that it already touches.
        Assert.False(Lands(1, 2, ball => ball.Reaction = other => Physics.IgnoreCollision(ball.Collider, other)));

        // Drops a ball from y 1 for a second onto a floor whose top is at 0. Held, it rests at
        // 0.4; let through, it ends below 0. Both objects are destroyed so that the next call
        // starts with an empty place.
        bool Lands(int ballLayer, int floorLayer, Action<Listener>? prepare = null)
        {
            var (floor, ball) = (Box(0, -0.5f), Ball(0, 1));
            (ball.GameObject.Layer, floor.GameObject.Layer) = (ballLayer, floorLayer);
            prepare?.Invoke(ball);
            StepSeconds(1);
            floor.GameObject.Destroy();
            ball.GameObject.Destroy();
            return ball.Position.Y > 0;
        }
    }

    [Fact]
    public void A_body_flown_by_position_gathers_no_fall_speed()
    {
        var ball = Ball(0, 0);
        ball.Pace = Vector3.Up;
        StepSeconds(2);

        // Two seconds of gathered fall would go far past -0.2. The bound leaves room for a single
        // step's gain, up to 12 units per second squared over 1/60 second.
        Assert.InRange(ball.RequireComponent<Rigidbody>().Velocity.Y, -0.2f, 0);
    }

    [Fact]
    public void A_volume_counts_the_hero_once_and_tells_of_his_stay_in_every_step()
    {
        var volume = Box(0, 0.5f, isVolume: true);
        var hero = Hero(0, 0);
        hero.RequireComponent<CharacterMover>().DetectCollisions = false;
        Step(2);
        hero.Transform.Position = new Vector3(5, 0, 0);
        Step(2);

        // Two steps inside give two stays, so the step of entry brings both an enter and a stay.
        // The hero's two capsules still make one visit.
        Assert.Equal(["enter Hero", "stay", "stay", "exit Hero"], volume.Visits);
        Assert.Equal(["enter Box", "stay", "stay", "exit Box"], hero.Visits);
    }

    [Fact]
    public void Two_runs_of_a_crowded_scene_end_in_the_same_state_and_a_step_allocates_nothing()
    {
        var first = Run();
        Restart();
        // The paces come from Chance, so equal results also need Restart to bring back the same
        // series of random numbers.
        Assert.Equal(first, Run());

        // Measured after the second run, with the scene still crowded. The counter covers the
        // current thread, the one that calls Step.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Vector3[] Run()
        {
            Row(-10, 10);
            Box(-10, 5, height: 10);
            Box(10, 5, height: 10);
            var balls = Enumerable.Range(0, 12).Select(i => Ball(i * 0.7f - 4, 1 + i % 3)).Append(Hero(0, 5)).ToArray();
            // The large capacities keep the recording lists from growing, which would otherwise
            // count as allocation during the measured steps.
            foreach (var ball in balls)
                (ball.Pace, ball.Contacts.Capacity, ball.Hits.Capacity) = (new Vector3(Chance.Range(-5f, 5f), 0, 0), 4096, 4096);
            StepSeconds(15);
            return [.. balls.Select(ball => ball.Position)];
        }
    }
}
