/*
 * Plays the boss fight through whole simulated minutes and checks his movement, his defeat, his
 * cries and the camera shake. Each case but the reading of the templates goes through PlayFight,
 * which loads the same arena with the chosen boss, after which Boss and Hero refer to the running
 * level. The hero is usually made invincible and placed within the arena, so that the fight goes
 * on while the loop measures. The loops have a limit of frames, shots or seconds, so a boss who
 * does nothing fails the test and does not hang it.
 */
namespace Pemlo.Tests;

public sealed class BossTests : LevelTest
{
    private static Gruntak Boss => Gruntak.Instance!;

    [Theory]
    [InlineData("boss")]
    [InlineData("boss-8")]
    public void He_never_stalls_and_jumps_high_enough_to_run_under(string kind)
    {
        PlayFight(kind);
        Hero.Invincible();
        Hero.Transform.X = 6;
        var (state, since, highest) = (Boss.State, Time.Now, 0f);

        // Three minutes at 60 frames a second, 10,800 frames.
        for (var frame = 0; frame < 3 * 60 * 60; frame++)
        {
            // The start time moves on only when the state differs from the last frame's, so since
            // holds the moment the present state was entered. Staying in one state for 6 s fails.
            Step();
            (state, since) = Boss.State == state ? (state, since) : (Boss.State, Time.Now);
            highest = MathF.Max(highest, Boss.Transform.Y);
            Assert.True(Time.Now - since < 6, $"He has stalled in {state}.");
        }

        Assert.True(highest > 2.5f);
    }

    [Theory]
    [InlineData("boss")]
    [InlineData("boss-2")]
    [InlineData("boss-3")]
    [InlineData("boss-4")]
    [InlineData("boss-5")]
    [InlineData("boss-6")]
    [InlineData("boss-7")]
    [InlineData("boss-8")]
    public void Every_div_hops_clear_of_a_big_hero_so_that_he_can_be_passed_underneath(string kind)
    {
        PlayFight(kind);
        Hero.Invincible();
        // The size is set before Hero.Height is read, because the height to be cleared is that of
        // the big hero.
        Hero.SetSize(PlayerSize.Big, fast: true);
        Hero.Transform.X = 6;
        var highest = 0f;
        // The loop ends at the first jump that clears the hero, and gives up after 3,600 frames.
        for (var frame = 0; frame < 60 * 60 && highest <= Hero.Height; frame++)
        {
            Step();
            highest = MathF.Max(highest, Boss.Transform.Y);
        }

        Assert.True(highest > Hero.Height, $"He rose only {highest:0.00}, and the big hero is {Hero.Height:0.00} tall.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void He_falls_to_fireballs_or_to_the_key_and_the_level_then_ends(bool byFire)
    {
        PlayFight("boss");
        Hero.Invincible();
        Hero.Transform.X = 8;
        Hero.SetSize(byFire ? PlayerSize.BigFire : PlayerSize.Small, fast: true);
        // Without fire the condition is false at once and the boss is left alive for the key.
        for (var shots = 0; byFire && !Boss.IsDead; shots++)
        {
            Assert.InRange(shots, 0, 40);
            Tap(Key.X);
            StepSeconds(0.5f);
        }

        Step(2);
        // This puts the hero past the bridge and just short of the k in the arena's top row, so
        // running right takes him to the key and on to the end of the level.
        Hero.Transform.Position = new Vector3(21, 6, 0);
        Hold(1.5f, Key.RightArrow, Key.X);
        StepUntil(() => PrefsData.NextLevel == "world1-2", 20);

        Assert.Equal(2000, SaveGameManager.Score);
        // The bridge breaks only if the key is reached with the boss alive; the score of 2000 is
        // the same either way.
        Assert.Equal(!byFire, GruntakBridge.Instance!.IsBroken);
    }

    [Fact]
    public void Every_div_cries_out_at_a_burn_that_he_survives_and_each_two_castles_have_a_cry_of_their_own()
    {
        // Castle 1 uses plain "boss" and the others a numbered name. Chunks of two then pair
        // castles 1 and 2, 3 and 4, and so on, which leaves four distinct cries.
        var cries = Enumerable.Range(1, 8).Select(castle => castle == 1 ? "boss" : $"boss-{castle}")
            .Select(kind => App.Content.Template($"enemies/{kind}").GetComponent<GruntakSounds>()!.Wound).ToArray();
        Assert.All(cries, Assert.NotNull);
        Assert.All(cries.Chunk(2), pair => Assert.Same(pair[0], pair[1]));
        Assert.Equal(4, cries.Distinct().Count());

        // Only his cry is left him, so that his source sounds when a fireball wounds him and at no other time.
        PlayFight("boss");
        Hero.Invincible();
        Hero.Transform.X = 8;
        Hero.SetSize(PlayerSize.BigFire, fast: true);
        var sounds = Boss.GetComponent<GruntakSounds>()!;
        (sounds.Jumps, sounds.BigJump, sounds.JumpGroundHit) = ([null], null, null);
        var source = Boss.GetComponent<AudioSource>()!;
        // The starting health is kept in the loop variable, and shooting goes on until it drops.
        // The silence asserted before each shot shows that the sound heard at the end belongs to
        // the wound.
        for (var (health, shots) = (Boss.Health, 0); health == Boss.Health; shots++)
        {
            Assert.InRange(shots, 0, 40);
            Assert.False(source.IsPlaying);
            Tap(Key.X);
            // Waiting for the wound or for the bullet to vanish keeps to one shot in flight, and
            // stops on the step of the wound, while the cry is still playing.
            StepUntil(() => Boss.Health < health || !Scenes.FindAll<Bullet>().Any(), 2);
        }

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void His_stamping_leaves_the_camera_where_it_stopped_when_the_hero_died()
    {
        PlayFight("boss");
        var shakes = 0;
        Tavren.Framework.Global.CameraShake += (_, _) => shakes++;
        Hero.Transform.X = 6;
        StepUntil(() => shakes > 0, 30);
        Hero.Kill(animatedDead: true);
        var (camera, shake) = (PlayerCamera.Instance!, Find<Tavren.Framework.CameraShake>());
        // The count is taken after the death, so the next wait needs a stamp that happens while
        // the camera is already stopped. The position is compared only once the shake has disabled
        // itself, when no offset may remain.
        var before = shakes;

        StepUntil(() => shakes > before, 3);
        StepUntil(() => !shake.Enabled, 2);
        Assert.Equal(new Vector3(camera.CurrectPosition, camera.Y, camera.Distance), camera.Transform.Position);
    }

    private void PlayFight(string kind) => Play(
        """
        @..............1......k........T..
        #######_____________##############
        #######~~~~~~~~~~~~~##############
        """,
        $"1: {{ Is: {kind} }}",
        "castle",
        seconds: 400);
}
