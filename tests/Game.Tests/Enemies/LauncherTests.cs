/*
 * Plays small hand-drawn levels holding rocket, fish and cannon launchers, and checks where and
 * when their missiles appear and which way they go. Each test builds its level with the inherited
 * Play, steps the engine until missiles are in the scene, and compares them with the hero's
 * position.
 */
namespace Pemlo.Tests;

public sealed class LauncherTests : LevelTest
{
    private const string Field = "@....1........\n##############\n##############";

    /// <summary>
    /// Lanes lie half a unit above whole heights, and the hero stands near height 0. A band of 3 to
    /// 6 is above him, so its lowest lane wins, 3 + 0.5; a band of -9 to -5 is below him, so its
    /// highest wins, -5 + 0.5.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 3.5f)]
    [InlineData(-9, -5, -4.5f)]
    public void Sky_rockets_take_the_nearest_lane_when_the_hero_is_outside_their_band(int bottom, int top, float height)
    {
        Play(Field, $"1: {{ Is: sky-rockets, Set: {{ KillerSkyLauncher: {{ Buttom: {bottom}, Top: {top} }} }} }}");

        StepUntil(() => Scenes.Find<Killer>() is not null);

        Assert.Equal(height, Find<Killer>().Transform.Y, 0.01f);
    }

    [Fact]
    public void A_fish_from_a_fixed_distance_leaps_at_the_hero_at_the_steepest_angle_and_an_empty_list_sends_none()
    {
        Play(Field, "1: { Is: leaping-fish, Set: { FlyFishSpawner: { MinPlayerOffset: 9, MaxPlayerOffset: 9 } } }");
        var spawner = Find<FlyFishSpawner>();

        StepUntil(() => Scenes.Find<FlyFish>() is { Transform.Y: > 0 });
        Assert.Equal(spawner.MaxAngle, Find<FlyFish>().Angle);
        // The fish started 9 away, so a distance of 8.9 or less shows that it moves towards him.
        Assert.InRange(MathF.Abs(Find<FlyFish>().Transform.X - HeroAt.X), 1, 8.9f);

        spawner.Fishes = [];
        StepSeconds(8);
        Assert.Null(Scenes.Find<FlyFish>());
    }

    [Fact]
    public void A_school_swims_into_view_while_the_hero_waits()
    {
        Play(Field, "1: { Is: fish-school }", "underwater");

        StepUntil(() => Scenes.Find<SwimFish>() is { Transform.X: < 10 }, 15);
    }

    [Fact]
    public void Cannons_fire_in_turn_and_towards_the_hero()
    {
        Play("c...........c.\n..............\n......@.......\n##############\n##############");
        var shots = new Dictionary<Killer, (double At, float X)>();

        for (var frame = 0; frame < 20 * 60; frame++)
        {
            Step();
            // TryAdd ignores a rocket already seen, so its first position and time stay.
            foreach (var rocket in Scenes.FindAll<Killer>())
                shots.TryAdd(rocket, (Time.Now, rocket.Transform.X));
        }

        Step();
        var times = shots.Values.Select(shot => shot.At).Order().ToArray();
        Assert.Equal(2, shots.Values.DistinctBy(shot => shot.X < HeroAt.X).Count());
        Assert.All(shots, shot => Assert.Equal(MathF.Sign(HeroAt.X - shot.Value.X), shot.Key.FaceDirectionX));
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 1));
    }
}
