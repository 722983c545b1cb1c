/*
 * Follows pooled copies of a ball template from creation through hand-out, return and trimming.
 * LoadPool loads a scene whose CacheGroup holds the pool, Spawn takes a copy from it, and
 * Cache.DestroyCache or DestroySelf gives it back. Ball writes its callbacks into History, which
 * lets a test check their order as well as their number.
 */
using Tavren.Framework.Managers;

namespace Tavren.Framework.Tests;

public class PoolTests : EngineTest
{
    public PoolTests() => AddContent("templates/ball", $"Components: {{ CacheBehavior: , EventManager: , {nameof(Ball)}: }}");

    private static GameObject Template => App.Content.Template("ball");

    [Fact]
    public void A_pooled_copy_is_created_once_and_enabled_only_when_it_is_handed_out()
    {
        LoadPool("CacheSize: 1");
        var ball = Find<Ball>();
        // Filling the pool hooks the events and caches the copy, but must not enable it.
        Assert.Equal(["hooked", "cached"], ball.History);

        Assert.Same(ball.GameObject, Spawn());
        // OnEnabled moves the ball to zero, so finding it at one shows that the spawn position is
        // applied after enabling.
        Assert.Equal(Vector3.One, ball.Transform.Position);
        ball.DestroySelf();
        // Returning a copy twice must not cache it twice; History below holds just one more
        // "cached".
        ball.DestroySelf();
        Spawn();
        LoadObjects("  []");
        Assert.Equal(["hooked", "cached", "enabled", "cached", "enabled", "unhooked"], ball.History);
    }

    [Fact]
    public void A_pool_hands_out_the_copy_that_waited_longest_and_trims_those_first()
    {
        LoadPool("CacheSize: 2");
        GameObject[] copies = [Spawn(), Spawn(), Spawn(), Spawn()];
        Array.ForEach(copies, Cache.DestroyCache);
        Step(3, 40);
        // Four copies exceed the size of 2, so the two that were returned first are destroyed once
        // enough time has passed.
        Assert.Equal([false, false, true, true], copies.Select(copy => copy.IsAlive));
        Assert.Same(copies[2], Spawn());
    }

    [Fact]
    public void A_full_pool_that_cannot_grow_takes_back_idle_copies_first_and_then_the_oldest()
    {
        LoadPool("CacheSize: 3, Growable: false");
        GameObject[] copies = [Spawn(), Spawn(), Spawn()];
        copies[1].SetActive(false);
        // The idle copy goes first, yet keeps its place in the rotation: the next ones are 0, 1, 2
        // and then 0 again, not 0, 2, 1.
        Assert.Equal([copies[1], .. copies, copies[0]], [Spawn(), Spawn(), Spawn(), Spawn(), Spawn()]);
    }

    [Fact]
    public void A_copy_that_was_destroyed_outright_is_never_handed_out()
    {
        LoadPool("CacheSize: 1, Growable: false");
        // One copy is destroyed while it waits and the next while it is in use; the pool must
        // replace both although it cannot grow.
        Find<Ball>().GameObject.Destroy();
        Spawn().Destroy();
        Assert.True(Spawn().ActiveInHierarchy);
    }

    [Fact]
    public void Without_a_filled_pool_copies_are_made_and_destroyed_plainly()
    {
        LoadPool("CacheSize: 1");
        // This scene replaces the filled pool with one that is not filled on awake.
        LoadObjects("- Components: { CacheGroup: { InitializeOnAwake: false, Caches: [{ Template: $ball }] } }");
        Step(3, 40);
        var copy = Spawn();
        Cache.DestroyCache(copy);
        Assert.False(copy.IsAlive);
        Assert.Null(Cache.Spawn(null, default, default));
    }

    [Fact]
    public void A_short_lived_copy_returns_by_itself_each_time()
    {
        // Replaces the template from the constructor, so these copies carry a life time of one
        // second and no Ball.
        AddContent("templates/ball", "Components: { CacheBehavior: , CacheLifeTime: { LifeTime: 1 } }");
        LoadPool("CacheSize: 1");
        // The second round shows that the life time starts afresh on reuse: still active at 0.9
        // seconds, cached by 1.1.
        for (var round = 0; round < 2; round++)
        {
            var copy = Spawn();
            StepSeconds(0.9f);
            Assert.True(copy.ActiveSelf);
            StepSeconds(0.2f);
            Assert.True(copy.RequireComponent<CacheBehavior>().IsCached);
        }
    }

    private static GameObject Spawn() => Cache.Spawn(Template, Vector3.One, Quaternion.Identity);

    private void LoadPool(string settings) =>
        LoadObjects($"- Components: {{ CacheGroup: {{ Caches: [{{ Template: $ball, {settings} }}] }} }}");

    public sealed class Ball : StaticBehaviour
    {
        public List<string> History { get; } = [];

        protected override void HookEvents()
        {
            History.Add("hooked");
            Events!.Cached += (_, _) => History.Add("cached");
        }

        protected override void UnhookEvents() => History.Add("unhooked");

        protected override void OnEnabled()
        {
            History.Add("enabled");
            Transform.Position = Vector3.Zero;
        }
    }
}
