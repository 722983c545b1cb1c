/*
 * Plays small drawn levels and checks the hazards in them: walkers, shells, thistles, water, lava,
 * flames and fire bars. Each case draws its rows as text, often ending in the shared Floor, and
 * finds its objects once Play has loaded them. It then moves the hero or damages something and
 * watches over steps. Several cases compare the state before and after a step, because what they
 * check is a change, such as a burst starting or a sound beginning.
 */
namespace Pemlo.Tests;

public sealed class HazardTests : LevelTest
{
    /// <summary>
    /// It begins with a line break, so it can be joined straight onto the last drawn row.
    /// </summary>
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
        // The order from left to right is still that of the drawing after 30 s, so none has passed
        // through another. The range keeps them between the wall in column 2 and the fence in
        // column 12.
        Assert.Equal(
            [typeof(Trudle), typeof(Turtle), typeof(Helk)],
            walkers.OrderBy(walker => walker.Transform.X).Select(walker => walker.GetType()));
        Assert.All(walkers, walker => Assert.InRange(walker.Transform.X, 3, 12));
    }

    [Fact]
    public void A_shell_left_alone_walks_again()
    {
        Play("@.X....t....X." + Floor);

        Find<Turtle>().OnDamage(1);
        StepSeconds(1);
        // The damaged tortoise is gone, leaving its shell. It must come back by itself and then
        // move more than 1 unit, since merely standing there would not be walking.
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

        // The hero is right beside the pipe, so the thistle stays in with its collider off. Once
        // he is moved to 8 it must rise above 3 within 4 s.
        StepSeconds(5);
        Assert.False(thistle.Collider!.Enabled);

        Hero.Transform.X = 8;
        StepUntil(() => thistle.Collider.Bounds.Max.Y > 3, 4);
    }

    [Fact]
    public void A_pair_of_monkeys_uses_every_floor()
    {
        // The text stops inside two open blocks, so each mark adds its partner's name and closes
        // both of them and itself. The two monkeys name each other as Other.
        const string levels = "Is: monkey, Set: { Mallek: { Levels: [0, 4], FarTime: 99, Other:";
        Play("........2.....\n.....BBBBBBB..\n..............\n..............\n@.......1....." + Floor,
            $"1: {{ Name: a, {levels} b }} }} }}, 2: {{ Name: b, {levels} a }} }} }}");
        Hero.Invincible();
        var monkey = Find("a").RequireComponent<Mallek>();

        // The block row has its top at height 4, the second of the Levels. Being grounded above
        // 3.9 therefore means standing on it and not jumping past, and below 0.1 means the floor.
        StepUntil(() => monkey is { IsGrounded: true, Transform.Y: > 3.9f }, 30);
        StepUntil(() => monkey is { IsGrounded: true, Transform.Y: < 0.1f }, 30);
    }

    [Fact]
    public void An_octopus_swims_up_after_the_hero_and_a_current_drags_him_down()
    {
        Play("@.......q...1." + Floor, "1: { Is: current }", "underwater");
        // The hero starts at height 8 over the current in column 12, and must have been dragged
        // down to between 3 and 4.5 after one second.
        Hero.Transform.Position = new Vector3(12.5f, 8, 0);

        StepSeconds(1);

        Assert.InRange(HeroAt.Y, 3, 4.5f);
        StepUntil(() => Find<Octopus>().Transform.Y > 1, 2);
    }

    [Theory]
    [InlineData(',', "")]
    [InlineData('~', "")]
    [InlineData('~', "1: { Is: boss }")]
    public void A_fall_into_a_pits_water_or_lava_splashes_once_where_he_went_in(char liquid, string boss)
    {
        var pit = new string(liquid, 6);
        // The mark 1 is drawn only when there is a boss to define it. The pit is open in the upper
        // floor row and holds liquid in the lower one.
        Play($"@.........{(boss == "" ? '.' : '1')}...\n###......#####\n###{pit}#####", boss, "castle");
        Hero.Transform.Position = new Vector3(Hero.Transform.X + 4.3f, 2, 0);
        var x = HeroAt.X;
        var shown = new HashSet<SplashMove>();

        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            // A splash seen in many frames enters the set once, so Single fails if a second splash
            // object shows at any time in the 120 frames.
            shown.UnionWith(Scenes.FindAll<SplashMove>().Where(splash => splash.GameObject.ActiveInHierarchy));
        }

        Assert.True(Hero.IsDead);
        Assert.InRange(Assert.Single(shown).Transform.Parent!.Position.X, x - 0.2f, x + 0.2f);
    }

    [Fact]
    public void A_splash_lifts_the_water_and_dies_away()
    {
        Play("@............." + Floor, theme: "underwater");
        var water = Water.Instance!;

        water.MakeSplash(5, 10);
        // The idle waves keep within the amplitude, so a height above it can only come from the
        // splash. After 6 s the height has to be back in that range.
        StepUntil(() => water.GetHeight(5) > water.Amplitude, 1);
        StepSeconds(6);

        Assert.InRange(water.GetHeight(5), -water.Amplitude, water.Amplitude);
    }

    [Fact]
    public void A_lava_flame_never_drops_out_of_mid_flight()
    {
        Play("@.............\n###^^^^^^^####\n###~~~~~~~####", theme: "castle");
        var flames = Array.ConvertAll(Scenes.FindAll<LavaUp>(), burst => burst.ThrowUp!.Transform);

        for (var frame = 0; frame < 6 * 60; frame++)
        {
            // Heights are taken before the step and compared after it. A flame put back to its
            // start in mid-flight would jump by far more than the 0.3 allowed per frame.
            var heights = Array.ConvertAll(flames, flame => flame.Y);
            Step();
            Assert.All(flames.Zip(heights), pair => Assert.Equal(pair.Second, pair.First.Y, 0.3f));
        }
    }

    [Fact]
    public void The_lava_rumbles_a_moment_before_every_burst()
    {
        Play("@.............\n###^##########\n###~##########", theme: "castle");
        var burst = Find<LavaUp>();
        var (warning, flame) = (burst.Warning!, burst.ThrowUp!);
        var (warned, burstAt, start) = (new List<double>(), new List<double>(), Time.Now);

        for (var frame = 0; frame < 12 * 60; frame++)
        {
            // Both states are read before the step, so that the lists below record the moment each
            // begins and not each frame it lasts. A flame counts as flying only while it is active
            // and its particles are being emitted.
            var (wasWarning, wasFlying) = (warning.ActiveSelf, flame.ActiveSelf && burst.Particle!.Emission);
            Step();
            if (warning.ActiveSelf && !wasWarning)
                warned.Add(Time.Now);
            if (flame.ActiveSelf && burst.Particle!.Emission && !wasFlying)
                burstAt.Add(Time.Now);
        }

        // A burst due sooner than the warning takes, at the very start, is warned of as soon as it can be.
        Assert.InRange(burstAt.Count, 3, 5);
        // Each burst later than WarningTime after the start needs a warning that began that long
        // before it, to within 0.05 s. If the time were 1 s, a burst at 5 s would need one at
        // about 4 s.
        Assert.All(burstAt.Where(at => at - start > burst.WarningTime), at => Assert.Contains(warned, warning => Math.Abs(at - burst.WarningTime - warning) < 0.05));
    }

    [Fact]
    public void A_burst_without_a_flame_still_splashes()
    {
        Play("@.............\n###~##########\n###~##########", theme: "castle");
        // A bare LavaUp has no ThrowUp or other parts set, and must still push the lava above its
        // idle waves.
        Add<LavaUp>();

        StepUntil(() => Lava.Instance!.GetHeight(0) > Lava.Instance.Amplitude, 4);
    }

    [Fact]
    public void A_fire_bar_turns_in_view_whatever_its_parts_are_and_rests_out_of_it()
    {
        Play("@............." + Floor);
        var template = App.Content.Template("hazards/fire-bar");
        // A child without a renderer is added to the template before the copies are made, so both
        // bars carry a part that can never be in view.
        _ = new GameObject("Unseen", template.GetComponentInChildren<RollingFire>(includeInactive: true)!.Transform);
        var (near, far) = (PlaceBar(6), PlaceBar(40));
        Step(2);
        var (nearAngle, farAngle) = (near.Transform.EulerAngles.Z, far.Transform.EulerAngles.Z);

        StepSeconds(1);

        // After one second the turned angle equals the speed in degrees. DeltaAngle takes care of
        // the wrap, so 350 to 10 reads as 20. The bar at 40 is out of view and must not have moved
        // at all.
        Assert.Equal(near.Speed, Maths.DeltaAngle(nearAngle, near.Transform.EulerAngles.Z), 0.1f);
        Assert.Equal(farAngle, far.Transform.EulerAngles.Z);

        RollingFire PlaceBar(float x) => template.Copy(new Vector3(x, 6, 0), Quaternion.Identity).GetComponentInChildren<RollingFire>()!;
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 0)]
    public void A_fire_bar_roars_once_a_turn_as_it_sweeps_towards_a_hero_within_its_reach(float away, int roars)
    {
        Play("@............." + Floor);
        Hero.Invincible();
        var bar = App.Content.Template("hazards/fire-bar").Copy(HeroAt + new Vector3(away, 1, 0), Quaternion.Identity).GetComponentInChildren<RollingFire>()!;
        var (source, heard, wasPlaying) = (bar.GetComponent<AudioSource>()!, 0, false);

        // Two full turns: 720 degrees over the speed gives the seconds, and dividing by the frame
        // time gives the frames. At 120 degrees a second that is 6 s.
        for (var frame = 0; frame < 2 * 360 / bar.Speed / Engine.FrameTime; frame++)
        {
            Step();
            // A roar is counted when playing begins, so one that lasts many frames adds 1. A bar 2
            // away gives one for each turn, and one 7 away none.
            heard += source.IsPlaying && !wasPlaying ? 1 : 0;
            wasPlaying = source.IsPlaying;
        }

        Assert.Equal(roars, heard);
    }

    [Fact]
    public void A_gliding_tortoise_that_loses_its_wings_falls_and_walks()
    {
        Play("..........w...\n..............\n..............\n@............." + Floor);
        var tortoise = Find<FlyTurtle>();

        tortoise.OnDamage(1);
        StepUntil(() => tortoise.Transform.Y < 0.1f, 2);
        var x = tortoise.Transform.X;
        StepSeconds(1);

        // It walks left, so the old position minus the new is positive, and over one second it
        // equals the speed.
        Assert.Equal(tortoise.Speed, x - tortoise.Transform.X, 0.1f);
    }

    [Fact]
    public void Water_that_drowns_in_a_pit_never_wears_the_picture_of_water_that_is_swum_in()
    {
        Play("@.............\n#####....#####\n#####,,,,#####", theme: "gulf");
        var swum = Engine.Content.Load<Texture>("scenery/water@world-1");

        var pool = Scenes.Find<WaterRenderer>()!.GetComponent<MeshRenderer>()!.Material.Texture;

        // Textures are compared by reference, so this relies on Load giving the same object for
        // the same name.
        Assert.Same(Engine.Content.Load<Texture>("scenery/pool@world-1"), pool);
        Assert.NotSame(swum, pool);
    }

    [Fact]
    public void The_strips_of_a_wide_pool_show_one_drifting_picture_though_they_came_into_view_apart()
    {
        Play(
            new string('.', 18) + "=====" + new string('.', 27) + "\n" +
            "@" + new string('.', 49) + "\n" +
            "#####" + new string('.', 40) + "#####\n" +
            "#####" + new string(',', 40) + "#####",
            theme: "gulf");
        var strips = Scenes.FindAll<WaterRenderer>().OrderBy(strip => strip.Transform.X).ToArray();
        // The first strips drift for 5 s before the hero's move brings the rest into view, so a
        // strip that timed its drift from its own appearance would be out of step.
        StepSeconds(5);

        Hero.Transform.Position = new Vector3(34, 2.5f, 0);
        Step(60);

        Assert.Equal(3, strips.Length);
        // The picture repeats, so only the fraction of the coordinate counts: 2.25 and 5.25 show
        // the same point. The right end of one strip has to match the left end of the next.
        Assert.Equal(Border(strips[0], last: true) % 1, Border(strips[1], last: false) % 1, 0.001f);

        static float Border(WaterRenderer strip, bool last) => strip.GetComponent<MeshRenderer>()!.Mesh!.Uvs[last ? ^1 : 2].X;
    }
    [Fact]
    public void Lava_keeps_its_picture_at_one_size_and_bubbles_and_spits_only_while_in_view()
    {
        // This makes rows 84 wide, with a pool of 6 from column 2 and one of 20 from column 60.
        string Floor(char liquid) => "##" + new string(liquid, 6) + new string('#', 52) + new string(liquid, 20) + "####";
        Play("@" + new string('.', 83) + "\n" + Floor('.') + "\n" + Floor('~'), theme: "castle");
        var strips = Scenes.FindAll<LavaRenderer>().OrderBy(strip => strip.Transform.X).ToArray();
        var effects = Array.ConvertAll(strips, strip => strip.GetComponentsInChildren<ParticleSystem>());
        var atStart = ShowedParticles();

        Hero.Transform.Position = new Vector3(58, 0, 0);
        PlayerCamera.Instance!.ResetCamera(58);
        // The wait lets bubbles and drops already in the air at the first pool die out before the
        // second count.
        StepSeconds(1.5f);
        var moved = ShowedParticles();

        Assert.Equal([[true, true], [false, false], [false, false]], atStart);
        Assert.Equal([[false, false], [true, true], [false, false]], moved);
        // The pool of 20 is split into strips of 16 and 4, and the last one stays out of view
        // throughout.
        Assert.Equal([6, 16, 4], strips.Select(strip => strip.Right - strip.Left));
        // One picture covers 16 units whatever the width, so strips of 6, 16 and 4 show 0.375, 1
        // and 0.25 of it.
        Assert.All(strips, strip => Assert.Equal(1 / 16f, PictureRepeats(strip) / (strip.Right - strip.Left), 0.0001f));

        // For each strip's bubbles and drops, whether any showed over a while.
        bool[][] ShowedParticles()
        {
            var showed = Array.ConvertAll(effects, strip => new bool[strip.Length]);
            for (var frame = 0; frame < 3 * 60; frame++)
            {
                Step();
                for (var strip = 0; strip < effects.Length; strip++)
                {
                    for (var effect = 0; effect < effects[strip].Length; effect++)
                        showed[strip][effect] |= effects[strip][effect].ParticleCount > 0;
                }
            }

            return showed;
        }

        static float PictureRepeats(LavaRenderer strip)
        {
            var renderer = strip.GetComponent<MeshRenderer>()!;
            var uvs = renderer.Mesh!.Uvs;
            // The span of the mesh's coordinates is multiplied by the material's scale, because
            // both affect how often the picture repeats.
            return (uvs[^1].X - uvs[0].X) * renderer.SharedMaterial!.TextureScale.X;
        }
    }
}
