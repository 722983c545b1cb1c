/*
 * Checks the life of an actor: damage, healing, death, spawning and registration with managers.
 * LoadHealth builds an object with an EventManager and a Health and counts its deaths in _Deaths.
 * Hurt and the tests act through events, not on the health directly, except where a test heals it.
 * Steps of 1 s make the delays easy to follow.
 */
using Tavren.Framework.Managers;

namespace Tavren.Framework.Tests;

public class ActorTests : EngineTest
{
    private int _Deaths;

    [Fact]
    public void A_hit_on_a_part_reaches_the_health_and_kills_once()
    {
        var health = LoadHealth("", "Children: [{ Name: Head, Components: { EventManager: , HealthCollider: { Health: .. } } }]");
        var head = Find("Head").RequireComponent<EventManager>();
        head.RaiseDamage(this, new DamageEventArgs(5));
        head.RaiseHit(this, new HitEventArgs(null, HitType.Bullet, null) { Damage = 30, Tag = "A" });
        // Of the two events on the head only the hit is passed on: 100 - 30 = 70, without the 5.
        Assert.Equal((70f, true), (health.CurrentHealth, health.SingleDamageTag));

        Hurt(health, 150);
        Hurt(health, 150);
        // The second blow falls on a health already at 0 and must not raise another death. The
        // untagged damage also ends the single tag.
        Assert.Equal((0f, 1, false), (health.CurrentHealth, _Deaths, health.SingleDamageTag));
    }

    [Fact]
    public void Health_comes_back_after_its_delay_and_then_rests()
    {
        var health = LoadHealth("RegenerateSpeed: 10");
        Hurt(health, 20);
        // Two seconds pass without healing because of the delay; at 10 a second the missing 20
        // then need 2 s of the next five.
        Step(2, 1);
        Assert.Equal(80, health.CurrentHealth);
        Step(5, 1);
        Assert.Equal((100f, false), (health.CurrentHealth, health.Enabled));
    }

    [Theory]
    [InlineData("waiting", 1)]
    [InlineData("healing", 0)]
    [InlineData("restoring", 0)]
    [InlineData("pooling", 0)]
    [InlineData("dying", 1)]
    public void A_delayed_death_happens_at_most_once_and_only_to_the_dying(string meanwhile, int deaths)
    {
        var health = LoadHealth("DieDelay: 2, RegenerateSpeed: 1");
        Hurt(health, 100);
        Step(1, 1);
        Assert.Equal(0, _Deaths);
        // One second of the delay of 2 s is left. Healing, restoring or pooling must call the
        // death off, while a death raised directly must not be followed by the delayed one.
        switch (meanwhile)
        {
            case "healing": health.CurrentHealth = 50; break;
            case "restoring": health.Restore(0.5f); break;
            case "pooling": health.Events!.RaiseCached(null, new CacheEventArgs(1)); break;
            case "dying": health.Events!.RaiseDie(this, EventArgs.Empty); break;
        }
        Step(5, 1);
        Assert.Equal((deaths, deaths > 0), (_Deaths, health.CurrentHealth == 0));
    }

    [Fact]
    public void A_spawner_keeps_to_its_limits_and_hears_of_each_death_once()
    {
        AddContent("templates/actor", $"Components: {{ EventManager: , Health: , {nameof(PlainActor)}: }}");
        LoadObjects("""
            - { Name: Left, Position: [-1, 0] }
            - { Name: Right, Position: [1, 0] }
            - Components:
                RandomSpawnerFeed: { Objects: [{ Template: $actor }], Locations: [Left, Right], CycleLocations: true }
                Spawner: { Feed: ., SpawnCount: 3 }
            """);
        var spawner = Find<Spawner>();
        // In this test _Deaths counts how often the whole group is reported dead, not single
        // deaths.
        spawner.AllDead += (_, _) => _Deaths++;
        Step(5, 1);
        // Two of the three are alive after five steps, one at each location; the third has to wait
        // for a death.
        Assert.Equal([-1, 1], spawner.AliveObjects.Select(actor => actor.Transform.Position.X));

        var first = spawner.AliveObjects[0];
        Hurt(first.RequireComponent<Health>(), 100);
        // Dying and being destroyed both concern the same actor, yet it may count as one dead. Its
        // place goes to the third actor, which completes the spawner.
        first.Destroy();
        Step(5, 1);
        Assert.Equal((2, 1, true, 0), (spawner.NumberOfAliveObjects, spawner.NumberOfDeadObjects, spawner.IsCompleted, _Deaths));

        spawner.KillAllAlives();
        Step();
        Assert.Equal(1, _Deaths);
    }

    [Fact]
    public void Managers_know_an_actor_from_its_first_frame_to_its_destruction()
    {
        var roster = new Roster();
        Global.Register(roster);
        // Registered twice on purpose: Roster keeps duplicates, so an actor announced twice would
        // show up as two entries.
        Global.Register(roster);
        var actor = Add<PlainActor>();
        Step();
        Assert.Single(roster);
        actor.DestroySelf();
        Step();
        Assert.Empty(roster);
    }

    private void Hurt(Health health, float damage) => health.Events!.RaiseDamage(this, new DamageEventArgs(damage));

    private Health LoadHealth(string fields, string children = "")
    {
        LoadObjects($"- {{ Components: {{ EventManager: , Health: {{ {fields} }} }}, {children} }}");
        Find<EventManager>().Die += (_, _) => _Deaths++;
        return Find<Health>();
    }

    public sealed class PlainActor : Controller;

    private sealed class Roster : List<Controller>, IControllerManager
    {
        public void Register(Controller controller) => Add(controller);

        public bool UnRegister(Controller controller) => Remove(controller);
    }
}
