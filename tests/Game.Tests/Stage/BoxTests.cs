/*
 * Strikes boxes from below and checks what comes out: coins, a morel, a tulip, a star or a life,
 * and what each does to the hero. The levels are drawn as text with a row of boxes over his head,
 * so a jump on the spot hits the box in his column. Most results come some time after the strike,
 * so the tests step the engine until the state appears.
 */
namespace Pemlo.Tests;

public sealed class BoxTests : LevelTest
{
    [Theory]
    [InlineData('?', 1)]
    [InlineData('!', 1)]
    [InlineData('$', 3)]
    [InlineData('B', 0)]
    public void Boxes_pay_as_often_as_their_kind_allows(char box, int coins)
    {
        PlayUnder(box);
        for (var hit = 0; hit < 3; hit++)
            Jump();

        // Each coin is worth 200 points: the '$' box pays on all three hits, for 600, while '?'
        // and '!' pay on the first alone and 'B' on none.
        Assert.Equal((coins, coins * 200), (SaveGameManager.Coins, SaveGameManager.Score));
    }

    [Fact]
    public void A_morel_makes_him_big_enough_to_break_bricks_and_damage_shrinks_him_once()
    {
        Play("M..B....\n........\n........\n@.....X.\n########\n########");
        Jump();
        StepUntil(() => Hero.Size == PlayerSize.Big);
        StepSeconds(1);
        // The brick is in column 3, which spans x 3 to 4, so past 3.4 he stands beneath it.
        HoldUntil(() => HeroAt.X > 3.4f, Key.RightArrow);
        Jump();
        Assert.Empty(Scenes.FindAll<BrickBox>());

        Hero.OnDamage();
        // The second blow falls in the invincible spell that the first one starts, so it must not
        // kill the hero, who is small by now.
        Hero.OnDamage();
        StepSeconds(1);
        Assert.True(Hero is { Size: PlayerSize.Small, IsDead: false, IsInvinsible: true } && Time.Scale == 1);
    }

    [Fact]
    public void A_tulip_gives_a_big_hero_two_fireballs_at_a_time()
    {
        Play("M\n.\n.\n@\n#\n#");
        // He must be big before the box is struck: the same 'M' box gives a small hero a morel.
        Hero.SetSize(PlayerSize.Big, fast: true);
        Jump();
        StepSeconds(1);
        // The top of the box is at height 4, so from 5 he drops onto what came out of it.
        Hero.Transform.Y = 5;
        StepUntil(() => Hero.Size == PlayerSize.BigFire);
        StepSeconds(1.5f);

        for (var press = 0; press < 3; press++)
        {
            Tap(Key.X);
            Step(12);
        }

        // Three presses leave two fireballs ahead of him, so the third press gave none while both
        // were in flight.
        Assert.Equal(2, Scenes.FindAll<Bullet>().Count(bullet => bullet.Transform.X > HeroAt.X));
        StepUntil(() => Scenes.FindAll<Bullet>().Length == 0);
    }

    [Fact]
    public void A_star_can_be_caught_and_protects_for_a_while()
    {
        Play("........X\n........X\n........X\nS.......X\n........X\n........X\n@.......X\n#########\n#########");
        Jump();
        StepSeconds(0.6f);
        // The star has to come down to his level first; then he is moved to its x so that they
        // meet.
        StepUntil(() => Find<Star>().Transform.Y < 1);
        Hero.Transform.X = Find<Star>().Transform.X;
        StepUntil(() => Hero.IsInvinsible, 0.5f);

        Hero.OnDamage();
        StepUntil(() => !Hero.IsInvinsible, 11);
        Assert.False(Hero.IsDead);
    }

    [Theory]
    [InlineData('L')]
    [InlineData('+')]
    public void A_blue_morel_gives_a_life(char box)
    {
        PlayUnder(box);
        var lives = SaveGameManager.Lifes;

        Jump();

        StepUntil(() => SaveGameManager.Lifes == lives + 1);
    }

    public static TheoryData<string> Themes => [.. ContentFolder.Shipped.List("data/themes")];

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_brick_with_coins_looks_as_the_plain_bricks_of_its_room_do(string theme)
    {
        Play("B$B\n...\n...\n@..\n###\n###", theme: theme);
        var coins = Find<CoinBox>().GetComponent<PictureRenderer>()!.Picture;

        Assert.All(Scenes.FindAll<BrickBox>(), brick => Assert.Same(brick.GetComponent<PictureRenderer>()!.Picture, coins));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0.5f, 0)]
    public void A_swimmer_strikes_a_box_during_his_stroke_and_not_while_he_drifts_up_after_it(int rows, float lift, int coins)
    {
        Play("?\n" + string.Concat(Enumerable.Repeat(".\n", rows)) + "@\n#\n#", theme: "underwater");
        StepSeconds(1);
        // With one empty row the lift brings him half a unit nearer to the box, so that he reaches
        // it only as he drifts after the stroke, and no coin is paid.
        Hero.Transform.Y += lift;
        Tap(Key.Space);
        StepSeconds(0.5f);

        Assert.Equal(coins, SaveGameManager.Coins);
    }

    private void PlayUnder(char box) => Play($"{box}.......\n........\n........\n@.....X.\n########\n########");
}
