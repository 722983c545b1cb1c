/*
 * Checks when the cloud gets a new rider and when its rider throws. PlayCloud starts a level with
 * one cloud and its rider high above the floor, makes the hero invincible so that he outlasts the
 * long waits, and returns the cloud. The cases then kill the rider, send the cloud away or fill
 * the level with hedgehogs, and step past the cloud's or rider's own intervals.
 */
namespace Pemlo.Tests;

public sealed class CloudTests : LevelTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_brings_a_new_rider_even_where_there_is_no_flag_pole_unless_it_was_sent_away(bool isSentAway)
    {
        var cloud = PlayCloud();
        // The flagpole is removed first, so the revival has to work with Flagpole missing.
        Flagpole.Instance!.GameObject.Destroy();

        Find<Cirrak>().OnDie(1);
        StepSeconds(5);
        if (isSentAway)
            cloud.GoAway();
        StepSeconds(cloud.RevivalTime);

        // The two sides are equal when a cloud sent away has no rider and one left alone has a new
        // one.
        Assert.Equal(isSentAway, Scenes.Find<Cirrak>() is null);
    }

    [Fact]
    public void Without_a_rider_it_hovers()
    {
        var cloud = PlayCloud("Cload: { CirrakTemplate: ~ }");

        StepSeconds(20);

        Assert.Null(Scenes.Find<Cirrak>());
        Assert.True(cloud.RequireComponent<Renderer>().IsVisible);
    }

    [Fact]
    public void The_rider_holds_his_throws_while_enough_hedgehogs_are_about_and_throws_again_once_a_dead_one_is_gone()
    {
        PlayCloud();
        var rider = Find<Cirrak>();
        // As many hedgehogs as MaxBrisp reach the limit exactly, so the loss of one is enough to
        // allow a throw.
        var hedgehogs = Enumerable.Range(0, rider.MaxBrisp)
            .Select(index => App.Content.Template("enemies/hedgehog").Copy(new Vector3(4 + index, 0.05f, 0), Quaternion.Identity))
            .ToArray();
        // Two full intervals pass, so a missing ball cannot be put down to the timer.
        StepSeconds(2 * rider.ThrowInterval);
        Assert.Null(Scenes.Find<BrispBall>());

        var dead = hedgehogs[0].RequireComponent<Brisp>();
        dead.OnDie(1);

        // Its body still falls, and counts, until it has left the view.
        StepUntil(() => dead.IsDestroyed, seconds: 5);
        Assert.Null(Scenes.Find<BrispBall>());
        StepUntil(() => Scenes.Find<BrispBall>() is not null, seconds: rider.ThrowInterval + 1);
    }

    private Cload PlayCloud(string fields = "")
    {
        // The extra fields go inside the mark's Set block; an empty string leaves that block
        // empty.
        Play(".....1........\n..............\n..............\n..............\n@.............\n##############\n##############",
            $"1: {{ Is: cloud-rider, Set: {{ {fields} }} }}");
        Hero.Invincible();
        return Find<Cload>();
    }
}
