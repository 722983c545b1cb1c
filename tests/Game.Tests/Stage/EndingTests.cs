/*
 * Checks how a level or a game ends: the points for the flagpole, the time left turned into points
 * and fireworks, the colours of the firework effect, and the game over screen. The scoring tests
 * call the pole and the timer directly, without walking the hero to the flag.
 */
namespace Pemlo.Tests;

public sealed class EndingTests : LevelTest
{
    private const string Flat = "@...\n####\n####";

    [Theory]
    [InlineData(-0.1f, 100)]
    [InlineData(0.39f, 100)]
    [InlineData(0.41f, 400)]
    [InlineData(0.94f, 2000)]
    [InlineData(0.96f, 5000)]
    public void The_pole_pays_by_the_height_at_which_it_is_grabbed(float share, int points)
    {
        Play(Flat);
        var pole = Flagpole.Instance!;

        // A share of 0 is the pole's lower point and 1 its top. The cases sit on both sides of the
        // steps near 0.4 and 0.95, and a grab below the lower point still pays 100.
        pole.GoDown(pole.PlayerButtom.Y + share * (pole.Top.Y - pole.PlayerButtom.Y));

        Assert.Equal(points, SaveGameManager.Score);
    }

    [Theory]
    [InlineData(80, 0)]
    [InlineData(73, 3)]
    public void The_time_left_is_counted_into_points_and_an_odd_time_earns_fireworks(int timeLeft, int fireworks)
    {
        Play(Flat, seconds: 41);
        StepUntil(() => GameTimer.Instance!.TimeLeft == timeLeft);

        GameTimer.Instance!.AddLeftToScore();
        StepUntil(() => Scenes.ActiveName == LevelLoader.Loading, 15);

        // With 73 left the sum is 73 * 50 + 3 * 500 = 5150; with 80 it is 4000 and no fireworks.
        Assert.Equal(timeLeft * 50 + fireworks * 500, SaveGameManager.Score);
    }

    [Fact]
    public void Fireworks_with_fewer_colours_than_the_last_still_find_one()
    {
        Play(Flat);
        var template = App.Content.Template("effects/firework");
        for (var i = 0; i < 3; i++)
            template.Copy();

        // The three copies before were made with the longer list, so a choice carried over from
        // them could lie outside this list of one.
        template.RequireComponent<BigParticle>().Colors = [Color.Red];
        template.Copy();
        Step();

        Assert.Contains(Scenes.FindAll<ParticleSystem>(), sparks => sparks.StartColor == Color.Red);
    }

    [Fact]
    public void Losing_the_last_life_ends_the_game()
    {
        // Taken before the level starts, so that a single fall into the gap brings the lives to 0.
        SaveGameManager.AddLifes(-4);
        Play("@...\n#..#\n#..#");

        HoldUntil(() => HeroAt.X > 1.8f, Key.RightArrow);

        StepUntil(() => Scenes.ActiveName == LevelLoader.GameOver);
        Assert.Equal(0, SaveGameManager.Lifes);
    }
}
