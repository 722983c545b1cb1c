/*
 * Tests the ways between rooms: pipes, a stalk to the sky, a fall back and a loop that repeats a
 * stretch. Play loads the first room together with the others built by Room, and a mark's To or
 * FallTo finds its goal by the Name of another mark. The other rooms lie beyond X 50, so the tests
 * tell from the hero's X which room he is in. They hold keys until he has crossed over, then step
 * on until he has come to rest.
 */
namespace Pemlo.Tests;

public sealed class TravelTests : LevelTest
{
    private static readonly string _Cellar = Room("Cellar", "underground", """
        #...9]..................#
        #########################
        #########################
        """, "9: { Name: cellar }");

    [Theory]
    [InlineData(".@..\n.1].\n####\n####", Key.DownArrow)]
    [InlineData("...1<<\n@..<<<\n######\n######", Key.RightArrow)]
    [InlineData("####\n.1].\n....\n.@..\n####\n####", Key.UpArrow)]
    public void A_pipe_takes_him_to_another_room_while_the_clock_stands_still(string rows, Key key)
    {
        Play(rows, "1: { To: cellar }", otherRooms: _Cellar);
        var clock = GameTimer.Instance!.TimeLeft;

        // The third map hangs the pipe above his head, so he has to jump while holding up to reach
        // its mouth. The other two need only the one key.
        HoldUntil(() => HeroAt.X > 50, key == Key.UpArrow ? [key, Key.Space] : [key]);
        StepSeconds(1.2f);

        // The cellar's pipe is one cell high, so resting at Y 1 means that he stands on top of it
        // and not on the floor beside it. Z 0 shows that he is back in the plane of play.
        Assert.Equal((1, 0, true), (MathF.Round(HeroAt.Y), HeroAt.Z, Hero.IsGrounded));
        Assert.InRange(GameTimer.Instance.TimeLeft, clock - 4, clock);
        Assert.Equal("music/underground", MusicPlayer.Instance!.Music!.Name);
    }

    [Theory]
    [InlineData(PlayerSize.Small)]
    [InlineData(PlayerSize.Big)]
    public void A_hero_who_goes_into_a_side_pipe_is_out_of_sight_behind_its_mouth(PlayerSize size)
    {
        Play("...1<<\n@..<<<\n######\n######", "1: { To: cellar }", otherRooms: _Cellar);
        Hero.SetSize(size, fast: true);
        HoldUntil(() => Hero.IsTravelling, Key.RightArrow);
        StepSeconds(Hero.PipeTime);

        // The cellar's pipe lies beyond X 50, so the smallest X picks the pipe he entered. X below
        // 50 shows that he has not yet been moved, and the left edge of the mesh for his size must
        // have passed the mouth.
        var mouth = Scenes.FindAll<Pipe>().MinBy(pipe => pipe.Transform.X)!.GetComponentInChildren<MosaicRenderer>()!.Bounds.Min.X;
        Assert.True(Hero.Transform.Position.X < 50 && (size == PlayerSize.Small ? Hero.Small : Hero.Big).SkinnedMesh.Bounds.Min.X >= mouth);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    public void The_top_of_a_side_pipe_bears_him_up_to_the_edge_of_its_mouth(float inward)
    {
        Play("...1<<\n@..<<<\n######\n######", "1: { To: cellar }", otherRooms: _Cellar);
        // The origin of this pipe lies three units to the right of its mouth.
        var mouth = Scenes.FindAll<Pipe>().MinBy(pipe => pipe.Transform.X)!.Transform.X - 3;
        Vector3 RestAt(float x)
        {
            Hero.Transform.Position = new Vector3(x, 3, 0);
            StepSeconds(1);
            return HeroAt;
        }

        // The height on the shaft serves as the measure for the mouth. X is compared as well,
        // because a hero who slid off the lip would no longer be where he was dropped.
        var onShaft = RestAt(mouth + 1.5f).Y;
        var atMouth = RestAt(mouth + inward);

        Assert.Equal((onShaft, mouth + inward, true), (atMouth.Y, MathF.Round(atMouth.X, 3), Hero.IsGrounded));
    }

    [Fact]
    public void He_walks_along_the_top_of_a_side_pipe_without_catching_where_its_mouth_meets_its_shaft()
    {
        Play("...1<<\n@..<<<\n######\n######", "1: { To: cellar }", otherRooms: _Cellar);
        var mouth = Scenes.FindAll<Pipe>().MinBy(pipe => pipe.Transform.X)!.Transform.X - 3;
        Hero.Transform.Position = new Vector3(mouth + 0.1f, 3, 0);
        StepSeconds(1);
        var top = HeroAt.Y;

        HoldUntil(() => HeroAt.X > mouth + 1.5f, Key.RightArrow);
        // The heights are compared without tolerance, so even a slight lift or drop at the joint
        // fails.
        Assert.Equal((top, true), (HeroAt.Y, Hero.IsGrounded));
    }

    [Fact]
    public void He_is_centred_over_a_pipe_before_he_sinks_into_it()
    {
        Play(".@..\n.1].\n####\n####", "1: { To: cellar }", otherRooms: _Cellar);
        HoldUntil(() => Hero.IsTravelling, Key.DownArrow);
        var top = HeroAt.Y;

        StepUntil(() => HeroAt.Y < top - 0.01f);
        // The pipe fills columns 1 and 2, so its middle is at X 2, while he starts in column 1. By
        // the first visible sinking he must already have been shifted there.
        Assert.Equal(2, HeroAt.X, 0.01f);

        var sunk = HeroAt.Y;
        Assert.Equal(sunk, PeakWithin(1));
    }

    [Fact]
    public void A_stalk_leads_to_the_sky_and_a_fall_leads_back()
    {
        var sky = Room("Sky", "sky", "....9....................\n#######..................\n#######..................",
            "9: { Is: arrival-stalk, Name: sky }", "FallTo: back");
        Play("1....2\n......\n......\n@.....\n######\n######", "1: { Is: stalk-box, To: sky }, 2: { Name: back }", otherRooms: sky);
        Jump();
        StepSeconds(2);
        // The box is in the fourth row above the ground, so its top is at 4. He is set just above
        // it, where the stalk can be climbed.
        Hero.Transform.Y = 4.2f;
        StepSeconds(0.5f);

        HoldUntil(() => HeroAt is { X: > 50, Y: > 0.5f }, Key.UpArrow);
        StepSeconds(2);
        Assert.Equal((0, 0, true), (MathF.Round(HeroAt.Y), HeroAt.Z, Hero.IsGrounded));

        // The sky has ground under only its first 7 of 25 columns, so walking right ends in a
        // fall, which brings him back to the mark in column 5.
        HoldUntil(() => HeroAt.X < 50, Key.RightArrow);
        StepUntil(() => Hero.IsGrounded);
        Assert.True(!Hero.IsDead && HeroAt.X is > 5 and < 7);
    }

    [Fact]
    public void A_loop_sends_him_back_until_he_has_passed_its_waypoint()
    {
        // The exit in column 7 comes before the loop in column 9, so it can switch the loop off in
        // time, but only once the waypoint high above column 3 has been passed. The line ends are
        // replaced to keep the marks on one line.
        Play(
            "...1......\n..........\n..........\n@......2.3\n##########\n##########",
            """
            1: { Is: waypoint, Name: high, Size: [1, 2] },
            2: { Is: loop-exit, Set: { DeactiveShiftTrigger: { Waypoints: [high], ToDeactive: loop } } },
            3: { Is: loop, Name: loop, Set: { ShiftXPlayerTrigger: { DeltaX: -9 } } }
            """.ReplaceLineEndings(" "));
        Hold(5, Key.RightArrow);
        Assert.InRange(HeroAt.X, -1, 9);

        // Running along the ground misses the waypoint, and the loop throws him back by 9 each
        // time. Jumping from right below it touches it, after which the same run gets beyond X 12.
        Hero.Transform.X = 3.5f;
        Jump();
        Hold(2, Key.RightArrow);
        Assert.True(HeroAt.X > 12);
    }
}
