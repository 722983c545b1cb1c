namespace Pemlo.Tests;

/// <summary>Walks the ways that a route does not take: side rooms, stalks, short cuts and restarts.</summary>
public sealed class ShippedLevelTests : LevelTest
{
    public static TheoryData<string> Levels => [.. ContentFolder.Shipped.List(Level.Folder).Where(SaveGameManager.IsMainLevel)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_link_leads_where_it_says(string name)
    {
        var level = Level.Read(App.Content, name);
        foreach (var entrance in level.Things.Where(thing => (thing.To ?? thing.ToLevel) is not null))
        {
            var (doorstep, keys) = WayInto(entrance);
            StartAt(name, entrance.Room, doorstep);
            if (entrance.Is("stalk-box"))
                Find<QBoxMagicBean>().Act();

            HoldUntil(() => Scenes.ActiveName != name || !Hero.Enabled, keys);
            if (entrance.To is { } to)
                AssertArrives(level.Find(to));
            else
                StepUntil(() => Scenes.ActiveName == entrance.ToLevel!.Text);
        }

        foreach (var room in level.Rooms.Where(room => room.FallTo is not null))
        {
            StartAt(name, room, new Vector2(room.Right - 1, 3));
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

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_start_and_every_restart_are_safe_for_three_seconds(string name)
    {
        var level = Level.Read(App.Content, name);
        var checkPoints = level.Things.Where(thing => thing.Is("check-point")).ToList();
        Assert.NotEmpty(checkPoints);
        Engine.LoadScene(name);
        StepSeconds(3);
        Assert.False(Hero.IsDead);

        foreach (var checkPoint in checkPoints)
        {
            StartAt(name, checkPoint.Room, checkPoint.Position);
            Hero.Kill(animatedDead: true);
            StepUntil(() => Scenes.ActiveName != name);
            StepUntil(() => Scenes.ActiveName == name);
            StepSeconds(3);

            Assert.Equal(checkPoint.Position.X + 1, HeroAt.X, 0.1f);
            AssertIsSafeIn(checkPoint.Room);
        }
    }

    [Theory]
    [InlineData("world5-4")]
    [InlineData("world8-4")]
    public void Both_ends_of_a_loop_look_the_same(string name)
    {
        var level = Level.Read(App.Content, name);
        Engine.LoadScene(name);
        foreach (var loop in level.Things.Where(thing => thing.Is("loop")))
        {
            var shift = (int)Scenes.FindAll<ShiftXPlayerTrigger>().Single(trigger => trigger.GameObject.Name == loop.Name).DeltaX;
            Assert.Equal(TilesInView(loop.Room, loop.Cell.X), TilesInView(loop.Room, loop.Cell.X + shift));
        }
    }

    [Fact]
    public void A_false_pipe_of_the_last_castle_leads_back_to_a_thistle_that_has_grown_again()
    {
        var pipe = Level.Read(App.Content, "world8-4").Things.First(thing => thing.To?.Text == "again");
        StartAt("world8-4", pipe.Room, WayInto(pipe).Doorstep);
        var thistle = Scenes.FindAll<PipeFlower>().MinBy(flower => flower.Transform.X)!;
        var home = thistle.Pipe;
        thistle.OnDie(1);

        HoldUntil(() => HeroAt.X < home!.X, Key.DownArrow);
        HoldUntil(() => HeroAt.X > home!.X - 4, Key.RightArrow);

        Assert.Single(Scenes.FindAll<PipeFlower>(), flower => flower != thistle && flower.Pipe == home);
    }

    private static IEnumerable<Tile> TilesInView(Room room, int x) =>
        room.Cells.Where(cell => Math.Abs(cell.X - x) <= global::Room.ViewWidth / 2).Select(cell => room[cell]);

    private static (Vector2 Doorstep, Key[] Keys) WayInto(Thing entrance) => entrance.Pipe switch
    {
        { Entry: PipeDirection.Down } pipe => (pipe.Mouth + new Vector2(0, 0.1f), [Key.DownArrow]),
        { Entry: PipeDirection.Right } pipe => (pipe.Mouth + new Vector2(-0.6f, -1), [Key.RightArrow]),
        { } pipe => (pipe.Mouth - new Vector2(0, entrance.Room.Theme.Flooded ? 1.5f : 3), [Key.UpArrow, Key.Space]),
        null when entrance.Is("door") => (entrance.Cell.Foot - 2 * Vector2.UnitX, [Key.RightArrow]),
        null => (entrance.Cell.Foot + Vector2.UnitY, [Key.UpArrow]),
    };

    private static void AssertIsSafeIn(Room room)
    {
        var camera = PlayerCamera.Instance!;
        Assert.True(
            Hero is { IsDead: false, Enabled: true, IsTravelling: false } && HeroAt.Z == 0, $"The hero is not safe in {room.Name}.");
        Assert.Equal(room.Theme.Flooded, Hero.Swim);
        Assert.Equal($"music/{room.Music}", MusicPlayer.Instance!.Music!.Name);
        Assert.InRange(camera.Transform.X, room.Left + camera.FrustumHalfWidth - 0.1f, room.Right - camera.FrustumHalfWidth + 0.1f);
        Assert.InRange(HeroAt.X - camera.Transform.X, -camera.FrustumHalfWidth, camera.FrustumHalfWidth);
    }

    private void StartAt(string level, Room room, Vector2 place)
    {
        SaveGameManager.Reset();
        Engine.LoadScene(level);
        Step(2);
        GameInput.ForceRight = false;
        GameTimer.Instance!.Resume();
        (Hero.Transform.Position, Hero.Swim) = (new Vector3(place, 0), room.Theme.Flooded);
        PlayerCamera.Instance!.ResetCamera(place.X);
        Step(5);
    }

    private void AssertArrives(Thing arrival)
    {
        StepUntil(
            () => MathF.Abs(HeroAt.X - arrival.Position.X) < 1 && Hero is { Enabled: true, IsTravelling: false, IsGrounded: true }, 15);
        StepSeconds(1.5f);
        AssertIsSafeIn(arrival.Room);
    }
}
