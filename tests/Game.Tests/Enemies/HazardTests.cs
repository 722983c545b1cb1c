namespace Pemlo.Tests;

public sealed class HazardTests : LevelTest
{
    private const string Floor = "\n##############\n##############";

    [Theory]
    [InlineData("@.......g....." + Floor, "")]
    [InlineData("@.......c....." + Floor, "")]
    [InlineData("@....m........" + Floor, "")]
    [InlineData("@......d......" + Floor, "")]
    [InlineData(".*............\n..............\n@............." + Floor, "")]
    [InlineData(".n............\n..............\n@............." + Floor, "")]
    [InlineData("@....1........" + Floor, "1: { Is: sky-rockets }")]
    [InlineData("@....1........" + Floor, "1: { Is: flying-fire }")]
    [InlineData("@....1........" + Floor, "1: { Is: leaping-fish, Set: { FlyFishSpawner: { MaxPlayerOffset: 16 } } }")]
    [InlineData("@.\n-.\n^#\n~#", "")]
    public void It_catches_a_hero_who_stands_still(string rows, string marks)
    {
        Play(rows, marks);

        StepUntil(() => Hero.IsDead, 100);
    }

    [Fact]
    public void Walkers_turn_at_walls_fences_and_each_other()
    {
        Play("@.X.g..t..s.|." + Floor);

        StepSeconds(30);

        var walkers = Scenes.FindAll<Enemy>();
        Assert.Equal([typeof(Trudle), typeof(Turtle), typeof(Helk)], walkers.OrderBy(walker => walker.Transform.X).Select(walker => walker.GetType()));
        Assert.All(walkers, walker => Assert.InRange(walker.Transform.X, 3, 12));
    }

    [Fact]
    public void A_shell_left_alone_walks_again()
    {
        Play("@.X....t....X." + Floor);

        Find<Turtle>().OnDamage(1);
        StepSeconds(1);
        Assert.Null(Scenes.Find<Turtle>());

        StepUntil(() => Scenes.Find<Turtle>() is not null);
        var x = Find<Turtle>().Transform.X;
        StepUntil(() => MathF.Abs(Find<Turtle>().Transform.X - x) > 1, 3);
    }

    [Fact]
    public void A_thistle_stays_in_its_pipe_while_the_hero_is_beside_it()
    {
        Play(".p]...........\n@[]..........." + Floor);
        var thistle = Find<PipeFlower>();

        StepSeconds(5);
        Assert.False(thistle.Collider!.Enabled);

        Hero.Transform.X = 8;
        StepUntil(() => thistle.Collider.Bounds.Max.Y > 3, 4);
    }

    [Fact]
    public void A_pair_of_monkeys_uses_every_floor()
    {
        const string levels = "Is: monkey, Set: { Mallek: { Levels: [0, 4], FarTime: 99, Other:";
        Play("........2.....\n.....BBBBBBB..\n..............\n..............\n@.......1....." + Floor, $"1: {{ Name: a, {levels} b }} }} }}, 2: {{ Name: b, {levels} a }} }} }}");
        Hero.Invincible();
        var monkey = Find("a").RequireComponent<Mallek>();

        StepUntil(() => monkey is { IsGrounded: true, Transform.Y: > 3.9f }, 30);
        StepUntil(() => monkey is { IsGrounded: true, Transform.Y: < 0.1f }, 30);
    }

    [Fact]
    public void An_octopus_swims_up_after_the_hero_and_a_current_drags_him_down()
    {
        Play("@.......q...1." + Floor, "1: { Is: current }", "underwater");
        Hero.Transform.Position = new Vector3(12.5f, 8, 0);

        StepSeconds(1);

        Assert.InRange(HeroAt.Y, 3, 4.5f);
        StepUntil(() => Find<Octopus>().Transform.Y > 1, 2);
    }

    [Fact]
    public void A_splash_lifts_the_water_and_dies_away()
    {
        Play("@............." + Floor, theme: "underwater");
        var water = Water.Instance!;

        water.MakeSplash(5, 10);
        StepUntil(() => water.GetHeight(5) > water.Amplitude, 1);
        StepSeconds(6);

        Assert.InRange(water.GetHeight(5), -water.Amplitude, water.Amplitude);
        Assert.InRange(water.GetWaveHeight(-1e-9f), -water.Amplitude, water.Amplitude);
    }
}
