/*
 * Sends the hero through the links of the shipped levels and checks where he comes out. The tests
 * read the links from the level's plan, put him at the doorstep that WayInto gives, hold its keys
 * until he is taken, and leave the arrival to AssertArrives. Each link starts from a freshly
 * loaded level, so one passage cannot affect the next.
 */
namespace Pemlo.Tests;

/// <summary>Walks the ways that a route does not take: side rooms, stalks, short cuts and falls.</summary>
public sealed class ShippedLinkTests : ShippedLevelTest
{
    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_link_leads_where_it_says(string name)
    {
        var level = Level.Read(App.Content, name);
        foreach (var entrance in level.Things.Where(thing => (thing.To ?? thing.ToLevel) is not null))
        {
            var (doorstep, keys) = WayInto(entrance);
            StartAt(name, entrance.Room, doorstep);
            // The stalk has to grow out of its box before he can climb it.
            if (entrance.Is("stalk-box"))
                Find<QBoxMagicBean>().Act();

            // The scene's name is tested first, so the hero is not asked for once another scene,
            // which may have none, is active.
            HoldUntil(() => Scenes.ActiveName != name || !Hero.Enabled, keys);
            if (entrance.To is { } to)
                AssertArrives(level.Find(to));
            else
                StepUntil(() => Scenes.ActiveName == entrance.ToLevel!.Text);
        }

        foreach (var room in level.Rooms.Where(room => room.FallTo is not null))
        {
            StartAt(name, room, new Vector2(room.Right - 1, 3));
            // With the lowest possible limit, no depth counts as deadly while he falls. It is set
            // after StartAt, which loads the scene anew.
            GlobalSettings.MyInstance!.DeadHeight = float.MinValue;
            AssertArrives(level.Find(room.FallTo!));
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_side_pipe_takes_the_big_hero_too(string name)
    {
        var level = Level.Read(App.Content, name);
        var sidePipes = level.Things.Where(thing => thing.Pipe is { Entry: PipeDirection.Right } && (thing.To ?? thing.ToLevel) is not null);
        foreach (var entrance in sidePipes)
        {
            // The big hero's head is the highest once he has landed big: a small hero grown where he stands rests lower.
            var (doorstep, keys) = WayInto(entrance);
            StartAt(name, entrance.Room, doorstep);
            Hero.SetSize(PlayerSize.Big, fast: true);
            Hero.Transform.Y += 0.5f;
            Step(30);

            HoldUntil(() => Hero.IsTravelling, keys);
        }
    }

    /// <summary>
    /// StartAt is not used, because it switches off the forced walk that has to carry him into the
    /// pipe. No key is pressed, and each size is tried in each level that has a walk-in.
    /// </summary>
    [Fact]
    public void A_hero_of_any_size_who_walks_in_by_himself_is_taken_by_the_pipe()
    {
        var walkIns = ContentFolder.Shipped.List(Level.Folder)
            .Where(name => SaveGameManager.IsMainLevel(name) && Level.Read(App.Content, name).Things.Any(thing => thing.Is("walk-in")))
            .ToList();
        Assert.NotEmpty(walkIns);

        foreach (var (name, size) in walkIns.SelectMany(name => Enum.GetValues<PlayerSize>().Select(size => (name, size))))
        {
            Engine.LoadScene(name);
            Step();
            Hero.SetSize(size, fast: true);
            StepUntil(() => Hero.IsTravelling, 10);
        }
    }

    [Fact]
    public void A_false_pipe_of_the_last_castle_leads_back_to_a_thistle_that_has_grown_again()
    {
        var pipe = Level.Read(App.Content, "world8-4").Things.First(thing => thing.To?.Text == "again");
        StartAt("world8-4", pipe.Room, WayInto(pipe).Doorstep);
        var thistle = Scenes.FindAll<PipeFlower>().MinBy(flower => flower.Transform.X)!;
        // The pipe is noted before the thistle dies, since it is how the new one is recognised.
        var home = thistle.Pipe;
        thistle.OnDie(1);

        // The pipe has taken him back once he is left of the thistle's home. He then walks to
        // within 4 of it, and a different flower must own the same pipe.
        HoldUntil(() => HeroAt.X < home!.X, Key.DownArrow);
        HoldUntil(() => HeroAt.X > home!.X - 4, Key.RightArrow);

        Assert.Single(Scenes.FindAll<PipeFlower>(), flower => flower != thistle && flower.Pipe == home);
    }
}
