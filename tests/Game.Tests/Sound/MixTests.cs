using Tavren.Framework;
using Tavren.Framework.Managers;
using Xunit.Abstractions;

namespace Pemlo.Tests;

/// <summary>Listens to the level's own music and sounds together, at the volumes that a new player has.</summary>
public sealed class MixTests(ITestOutputHelper output) : LevelTest
{
    private const string Flat = "@...\n####\n####";

    /// <summary>The level at which the mixer's limiter starts to bend the sound.</summary>
    private const float LimiterKnee = 0.8f;

    /// <summary>Five milliseconds, over which the coins' outline is followed.</summary>
    private const int Block = Mixer.SampleRate / 200;

    private static readonly Lazy<(string Theme, double Seconds)> _LoudestMoment = new(FindLoudestMoment);

    public static TheoryData<string> Cues =>
    [
        "small-jump", "big-jump", "stomp", "enemy-kill", "coin", "grow", "life", "damage", "damage-cave", "damage-water", "fire",
        "lava-rumble", "lava-burst", "boss-fire", "hammer-throw", "cannon", "rocket",
        "boss-jump-1", "boss-jump-2", "boss-jump-3", "boss-big-jump", "boss-land", "boss-dead", "boss-fall",
    ];

    private static MusicPlayer Music => MusicPlayer.Instance!;

    [Theory]
    [MemberData(nameof(Cues))]
    public void A_cue_stands_six_decibels_above_the_loudest_music(string cue)
    {
        var (theme, at) = _LoudestMoment.Value;
        var heard = Hear(cue, theme, at, upsideDown: false);
        var turned = Hear(cue, theme, at, upsideDown: true);

        // The cue played upside down leaves the music as it was and turns the cue over, so half the sum of the two mixes is the music as
        // it was heard under the cue, and half their difference is the cue.
        var music = heard.Zip(turned, (a, b) => (a + b) / 2).ToArray();
        var sound = heard.Zip(turned, (a, b) => (a - b) / 2).ToArray();
        var (start, window) = Loudness.Body(sound);
        var (cueLoudness, musicLoudness) = (Loudness.Of(sound, start, window), Loudness.Of(music, start, window));
        var (margin, peak) = (cueLoudness - musicLoudness, heard.Max(MathF.Abs));
        output.WriteLine($"{cue}: {cueLoudness:F1} LUFS over {theme} at {at:F1} s, {musicLoudness:F1} LUFS, for {window:F2} s; peak {Loudness.Decibels(peak):F1} dBFS");

        Assert.True(margin >= 6, $"{cue} stands only {margin:F1} dB above the music.");
        Assert.True(peak < LimiterKnee, $"{cue} and the music together peak at {peak:F2}, where the limiter bends them.");
    }

    [Fact]
    public void A_running_hero_hears_each_of_ten_coins_apart()
    {
        Play("@.....oooooooooo.....\n#####################\n#####################");
        Music.Stop();
        Engine.Mixer.IsClaimed = true;
        var (sound, taken) = (new List<float>(), new List<int>());
        Press(Key.RightArrow, Key.X);
        for (var frame = 0; frame < 4 * 60 && taken.Count < 10; frame++)
        {
            var coins = SaveGameManager.Coins;
            Step();
            if (SaveGameManager.Coins > coins)
                taken.Add(sound.Count);
            sound.AddRange(Engine.Mixer.Record(Engine.FrameTime));
        }

        sound.AddRange(Engine.Mixer.Record(0.3));
        Assert.Equal(10, taken.Count);

        // Each coin must have died away well below its own ring before the next one strikes.
        var envelope = sound.Chunk(Block).Select(block => block.Max(MathF.Abs)).ToArray();
        var gaps = taken.Zip(taken.Skip(1).Append(sound.Count), (start, next) =>
        {
            var peak = envelope[(start / Block)..(next / Block)].Max();
            var trough = envelope[(next / Block) - 1];
            return (Peak: Loudness.Decibels(peak), Trough: Loudness.Decibels(trough), Seconds: (next - start) / (double)Mixer.SampleRate);
        }).ToList();
        output.WriteLine(string.Join("\n", gaps.Select(gap => $"coin {gap.Peak:F1} dBFS, {gap.Trough:F1} dBFS before the next, {gap.Seconds:F3} s")));

        Assert.All(gaps, gap => Assert.True(gap.Peak - gap.Trough >= 15, $"A coin has only fallen {gap.Peak - gap.Trough:F1} dB."));
    }

    /// <summary>The theme and the time in it at which the music is loudest.</summary>
    private static (string Theme, double Seconds) FindLoudestMoment()
    {
        var loudest = InFreshEngines(Themes, theme =>
        {
            var source = new GameObject(theme).AddComponent<AudioSource>(source => source.Clip = App.Content.Load<AudioClip>($"music/{theme}"));
            source.Play();
            var sound = Engine.Current.Mixer.Record(source.Clip!.Length);
            var start = Loudness.Loudest(sound, Loudness.MomentSeconds);
            return (Theme: theme, Seconds: (double)start / Mixer.SampleRate, Loudness: Loudness.Of(sound, start, Loudness.MomentSeconds));
        }).MaxBy(moment => moment.Loudness);

        return (loudest.Theme, loudest.Seconds);
    }

    private static IEnumerable<string> Themes => Directory.GetFiles(ContentFolder.Shipped.PathOf("baked/sound/music"), "*-fast.clip")
        .Select(file => Path.GetFileNameWithoutExtension(file)[..^"-fast".Length])
        .SelectMany(theme => new[] { theme, theme + "-fast" });

    private float[] Hear(string cue, string theme, double at, bool upsideDown)
    {
        Play(Flat);
        Music.ChangeThemes(App.Content.Load<AudioClip>($"music/{theme}"), null);
        Music.PlayMusic(delay: false);
        Step();
        Music.GetComponents<AudioSource>()[0].Time = (float)at;
        Sound(cue, upsideDown ? MixerExtensions.UpsideDown($"effects/{cue}") : App.Content.Load<AudioClip>($"effects/{cue}"));
        return Engine.Mixer.Record(1);
    }

    /// <summary>Plays a cue as the game does, through the bank or the source that the content gives it.</summary>
    private static void Sound(string cue, AudioClip clip)
    {
        var (hero, boss) = (PlayerSounds.Instance!, new Lazy<GruntakSounds>(() => Spawn("enemies/boss").GetComponent<GruntakSounds>()!));
        switch (cue)
        {
            case "small-jump": hero.SmallJump = clip; PlayerSounds.PlayJump(PlayerSize.Small); break;
            case "big-jump": hero.BigJump = clip; PlayerSounds.PlayJump(PlayerSize.Big); break;
            case "stomp": hero.EnemyUpDamage = clip; PlayerSounds.PlayEnemyUpDamage(); break;
            case "coin": hero.Coin = clip; PlayerSounds.PlayCoin(); break;
            case "grow": hero.Grow = clip; PlayerSounds.PlayGrow(); break;
            case "life": hero.Life = clip; PlayerSounds.PlayLife(); break;
            case "damage" or "damage-cave" or "damage-water": hero.Damage = clip; PlayerSounds.PlayDamage(); break;
            case "enemy-kill": hero.EnemyKill = clip; PlayerSounds.PlayKillEnemy(); break;
            case "fire": hero.Fire = clip; PlayerSounds.PlayFire(); break;
            case "lava-burst": Restart(Spawn("hazards/lava-burst").Transform.Find("Splash")!.GameObject, clip); break;
            case "lava-rumble": Restart(Spawn("hazards/lava-burst").Transform.Find("Rumble")!.GameObject, clip); break;
            case "boss-fire": Restart(Spawn("enemies/boss-fire"), clip); break;
            case "hammer-throw": Restart(Spawn("enemies/hammer"), clip); break;
            case "cannon": Effect.Play(Spawn("enemies/cannon").GetComponentInChildren<AudioSource>(), clip); break;
            case "rocket": Effect.Play(Spawn("enemies/sky-rocket").GetComponent<AudioSource>(), clip); break;
            case "boss-jump-1" or "boss-jump-2" or "boss-jump-3": boss.Value.Jumps = [clip]; boss.Value.PlayJump(); break;
            case "boss-big-jump": boss.Value.BigJump = clip; boss.Value.PlayBigJump(); break;
            case "boss-land": boss.Value.JumpGroundHit = clip; boss.Value.PlayJumpGroundHit(); break;
            case "boss-dead": boss.Value.Dead = clip; boss.Value.PlayDead(); break;
            case "boss-fall": boss.Value.Fall = clip; boss.Value.PlayFall(); break;
            default: throw new ArgumentException($"No way to play {cue}.", nameof(cue));
        }
    }

    /// <summary>A copy of a template, silent until the test plays it.</summary>
    private static GameObject Spawn(string template)
    {
        var copy = Cache.Spawn(App.Content.Template(template), new Vector3(8, 1, 0), Quaternion.Identity);
        Array.ForEach(copy.GetComponentsInChildren<AudioSource>(), source => source.Stop());
        return copy;
    }

    /// <summary>A sound that plays as its object wakes, played again with another clip.</summary>
    private static void Restart(GameObject woken, AudioClip clip)
    {
        woken.SetActive(true);
        var source = woken.GetComponent<AudioSource>()!;
        source.Stop();
        source.Clip = clip;
        source.Play();
    }
}
