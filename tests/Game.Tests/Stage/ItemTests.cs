/*
 * Checks coins, morels and struck bricks, and above all that an object taken from the cache
 * behaves as new when it is used again. SpawnPooled places an item in the level straight from its
 * template; the tests then call it or let it walk, and switch it on again to stand for its next
 * use. Where bricks are struck, the tests call Act on them, so the hero need not jump.
 */
using Tavren.Framework.Managers;

namespace Pemlo.Tests;

public sealed class ItemTests : LevelTest
{
    [Fact]
    public void A_lucky_coin_makes_a_ring_of_coins_appear()
    {
        Play("@.O.....\n########\n########");
        Assert.Single(Scenes.FindAll<Coin>());

        HoldUntil(() => SaveGameManager.Coins == 1, Key.RightArrow);

        Assert.Equal(8, Scenes.FindAll<Coin>().Count(coin => coin.Transform.X > HeroAt.X + 2));
    }

    [Fact]
    public void A_coin_pays_once_however_many_capsules_meet_it_and_once_more_when_it_is_used_again()
    {
        Play("@...\n####\n####");
        var coin = SpawnPooled("items/coin").RequireComponent<Coin>();

        coin.AddCoinToScore();
        // The coin has been paid for by the first call, so this one must add nothing until the
        // object is switched on again.
        coin.AddCoinToScore();
        Assert.Equal(1, SaveGameManager.Coins);

        coin.GameObject.SetActive(true);
        coin.AddCoinToScore();
        Assert.Equal(2, SaveGameManager.Coins);
    }

    [Fact]
    public void A_morel_that_is_used_again_emerges_before_it_walks()
    {
        Play("@...\n####\n####");
        var morel = SpawnPooled("items/morel").RequireComponent<Mashroom>();
        StepUntil(() => morel.IsMoving, 1);
        morel.DestroySelf();

        // The same object wakes where it stopped, not at a new place. It must hold that position
        // for 0.3 s, as it emerges, and only then walk on to the right.
        morel.GameObject.SetActive(true);
        var start = morel.Transform.Position;
        StepSeconds(0.3f);

        Assert.Equal(start, morel.Transform.Position);
        StepUntil(() => morel.Transform.X > start.X, 1);
    }

    [Theory]
    [InlineData(1.5f, "standing")]
    [InlineData(6.5f, "standing")]
    [InlineData(1.5f, "holding down")]
    [InlineData(6.5f, "holding down")]
    [InlineData(1.5f, "landing")]
    [InlineData(6.5f, "landing")]
    [InlineData(5.5f, "standing")]
    public void A_morel_that_comes_along_the_ground_to_a_small_hero_is_taken(float start, string how)
    {
        // He stands at x 5.5; a morel from the right turns at the wall first.
        Play(".........X\n.........X\n.....@...X\n##########\n##########");
        var morel = SpawnPooled("items/morel").RequireComponent<Mashroom>();
        morel.Transform.Position = new Vector3(start, 0, 0);
        if (how == "holding down")
            Press(Key.DownArrow);
        // The morel must be walking and within 1.5 of him. The bound of 6.5 matters for the one
        // that starts there: it goes right first, and is below 6.5 only once it has come back from
        // the wall.
        if (how == "landing")
            StepUntil(() => morel.IsMoving && MathF.Abs(morel.Transform.X - HeroAt.X) < 1.5f && morel.Transform.X < 6.5f, 5);
        // For a landing he is lifted by 1 and comes down on the morel; in the other cases he stays
        // where he is.
        Hero.Transform.Position += Vector3.Up * (how == "landing" ? 1 : 0);

        StepUntil(() => Hero.Size == PlayerSize.Big, 5);

        Assert.False(morel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_struck_brick_passes_the_blow_on_to_an_enemy_a_coin_and_a_morel()
    {
        Play(".g..o....\n.B..B..B.\n.........\n.........\n@........\n#########\n#########");
        var enemy = Find<Trudle>();
        // The morel stands on the third brick, which spans x 7 to 8, left of its middle, and
        // hardly moves by itself. The blow must therefore throw it up and to the left, which the
        // last check reads from its height and x.
        var morel = SpawnPooled("items/morel").RequireComponent<Mashroom>();
        (morel.Transform.Position, morel.Speed) = (new Vector3(7.3f, 4, 0), 0.01f);
        enemy.Transform.X = 1.5f;
        enemy.Speed = 0;
        StepSeconds(1);
        var x = morel.Transform.X;

        Array.ForEach(Scenes.FindAll<BrickBox>(), brick => brick.Act());
        StepSeconds(0.4f);

        Assert.True(enemy.IsDead && SaveGameManager.Coins == 1);
        Assert.True(morel.Transform.Y > 5 && morel.Transform.X < x);
    }

    [Theory]
    [InlineData(0.1f, 10)]
    [InlineData(1, 7)]
    public void A_brick_of_coins_gives_ten_to_the_quick_and_fewer_to_the_slow(float interval, int coins)
    {
        Play("@.$.\n####\n####");
        // Forty strikes are more than the box pays for at either pace, so the box itself sets the
        // count: ten coins when struck every 0.1 s, seven when struck every second.
        for (var strike = 0; strike < 40; strike++)
        {
            Find<CoinBox>().Act();
            StepSeconds(interval);
        }

        Assert.Equal(coins, SaveGameManager.Coins);
    }

    private static GameObject SpawnPooled(string name)
    {
        var template = App.Content.Template(name);
        // The template is shared, so the component is added only if an earlier call has not done
        // so already.
        if (template.GetComponent<CacheBehavior>() is null)
            template.AddComponent<CacheBehavior>();
        // The group has to know the template before the spawn below asks the cache for it.
        Add<CacheGroup>(group => group.Caches = [new CacheObject { Template = template, CacheSize = 1 }]);
        return Cache.Spawn(template, new Vector3(5, 0, 0), Quaternion.Identity)!;
    }
}
