using Tavren.Framework;
using Tavren.Framework.Managers;
using Xunit.Abstractions;

namespace Pemlo.Tests;

/// <summary>Listens to the level's own music and sounds together, at the volumes that a new player has.</summary>
public sealed class MixTests(ITestOutputHelper output) : LevelTest
{
    private const string Flat = "@...\n####\n####";

    /// <summary>How far a cue must stand above the music, over the cue's own body.</summary>
    private const double Margin = 6;

    /// <summary>The level at which the mixer's limiter starts to bend the sound.</summary>
    private const float LimiterKnee = 0.8f;

    /// <summary>The most of a long cue that is listened to; its body lies within it.</summary>
    private const double LongestListen = 1;

    private const int ThemesInAnEngine = 3;

    /// <summary>Five milliseconds, over which the coins' outline is followed.</summary>
    private const int Block = Mixer.SampleRate / 200;

    /// <summary>Each cue, and how the game plays it: through the bank or the source that the content gives it.</summary>
    private static readonly Dictionary<string, Action<AudioClip>> _Cues = new()
    {
        ["small-jump"] = clip => HeroBank(sounds => sounds.SmallJump = clip, () => PlayerSounds.PlayJump(PlayerSize.Small)),
        ["big-jump"] = clip => HeroBank(sounds => sounds.BigJump = clip, () => PlayerSounds.PlayJump(PlayerSize.Big)),
        ["stomp"] = clip => HeroBank(sounds => sounds.EnemyUpDamage = clip, PlayerSounds.PlayEnemyUpDamage),
        ["head-block"] = clip => HeroBank(sounds => sounds.HeadBlock = clip, PlayerSounds.PlayHeadBlock),
        ["enemy-kill"] = clip => HeroBank(sounds => sounds.EnemyKill = clip, PlayerSounds.PlayKillEnemy),
        ["coin"] = clip => HeroBank(sounds => sounds.Coin = clip, PlayerSounds.PlayCoin),
        ["fire"] = clip => HeroBank(sounds => sounds.Fire = clip, PlayerSounds.PlayFire),
        ["swim"] = clip => HeroBank(sounds => sounds.Swim = clip, PlayerSounds.PlaySwim),
        ["grow"] = clip => HeroBank(sounds => sounds.Grow = clip, PlayerSounds.PlayGrow),
        ["life"] = clip => HeroBank(sounds => sounds.Life = clip, PlayerSounds.PlayLife),
        ["damage"] = clip => HeroBank(sounds => sounds.Damage = clip, PlayerSounds.PlayDamage),
        ["damage-cave"] = clip => HeroBank(sounds => sounds.Damage = clip, PlayerSounds.PlayDamage),
        ["damage-water"] = clip => HeroBank(sounds => sounds.Damage = clip, PlayerSounds.PlayDamage),
        ["item-appears"] = clip => Effect.Play(Spawn("boxes/power-up").GetComponent<QBox>()!.Audio, clip),
        ["brick-break"] = clip => Restart(Spawn("effects/debris-mud"), clip),
        ["spring-low"] = clip => Effect.Play(Spawn("things/spring").GetComponent<AudioSource>(), clip),
        ["spring-high"] = clip => Effect.Play(Spawn("things/spring").GetComponent<AudioSource>(), clip),
        ["stalk-grow"] = clip => Effect.Play(Spawn("things/stalk").GetComponent<AudioSource>(), clip),
        ["check-point"] = clip => Effect.Play(Spawn("things/check-point").GetComponent<AudioSource>(), clip),
        ["fire-bar"] = clip => Effect.Play(Spawn("hazards/fire-bar").GetComponentInChildren<AudioSource>(), clip),
        ["lava-burst"] = clip => Restart(Spawn("hazards/lava-burst").Transform.Find("Splash")!.GameObject, clip),
        ["lava-rumble"] = clip => Restart(Spawn("hazards/lava-burst").Transform.Find("Rumble")!.GameObject, clip),
        ["boss-fire"] = clip => Restart(Spawn("enemies/boss-fire"), clip),
        ["hammer-throw"] = clip => Restart(Spawn("enemies/hammer"), clip),
        ["cannon"] = clip => Effect.Play(Spawn("enemies/cannon").GetComponentInChildren<AudioSource>(), clip),
        ["rocket"] = clip => Effect.Play(Spawn("enemies/sky-rocket").GetComponent<AudioSource>(), clip),
        ["boss-wound-1"] = clip => Boss(boss => boss.Wound = clip, Wound),
        ["boss-wound-2"] = clip => Boss(boss => boss.Wound = clip, Wound),
        ["boss-wound-3"] = clip => Boss(boss => boss.Wound = clip, Wound),
        ["boss-wound-4"] = clip => Boss(boss => boss.Wound = clip, Wound),
        ["boss-jump-1"] = clip => Boss(boss => boss.Jumps = [clip], boss => boss.PlayJump()),
        ["boss-jump-2"] = clip => Boss(boss => boss.Jumps = [clip], boss => boss.PlayJump()),
        ["boss-jump-3"] = clip => Boss(boss => boss.Jumps = [clip], boss => boss.PlayJump()),
        ["boss-big-jump"] = clip => Boss(boss => boss.BigJump = clip, boss => boss.PlayBigJump()),
        ["boss-land"] = clip => Boss(boss => boss.JumpGroundHit = clip, boss => boss.PlayJumpGroundHit()),
        ["boss-dead"] = clip => Boss(boss => boss.Dead = clip, boss => boss.PlayDead()),
        ["boss-fall"] = clip => Boss(boss => boss.Fall = clip, boss => boss.PlayFall()),
    };

    /// <summary>The effects that are heard where no theme plays, under a cue that is measured, or as the water's own sound.</summary>
    private static readonly string[] _HeardApart =
    [
        "pause", // the game and its music are paused
        "score-all", "firework", // at the flag and the ending, where a jingle plays and no theme
        "key", "bridge-fall", // from the taking of the key on, which ends the music
        "fireball-burst", // under the knock on the wall that it strikes
        "splash", // the water, where a fish leaps in or out
    ];

    /// <summary>Every cue over every theme, heard once for all the cases.</summary>
    private static readonly Lazy<ILookup<string, Heard>> _Heard = new(() =>
    {
        // A few themes to an engine, which costs less than a level loaded for each.
        var bodies = InFreshEngines([LongestListen], HearAlone, new LevelFiles())[0];
        var themes = Themes.Chunk(ThemesInAnEngine);
        return InFreshEngines(themes, themes => HearOver(themes, bodies), new LevelFiles()).SelectMany(heard => heard).ToLookup(heard => heard.Cue);
    });

    public static TheoryData<string> Cues => [.. _Cues.Keys];

    private static MusicPlayer Music => MusicPlayer.Instance!;

    /// <summary>Every theme and its fast twin, and the two jingles that sound while the hero plays on: the hurry and the boss's entry.</summary>
    private static IEnumerable<string> Themes => Directory.GetFiles(ContentFolder.Shipped.PathOf("baked/sound/music"), "*-fast.clip")
        .Select(file => Path.GetFileNameWithoutExtension(file)[..^"-fast".Length])
        .SelectMany(theme => new[] { theme, theme + "-fast" })
        .Concat(["hurry", "boss-intro"]);

    [Theory]
    [MemberData(nameof(Cues))]
    public void A_cue_stands_six_decibels_above_every_theme_at_its_loudest(string cue)
    {
        var heard = _Heard.Value[cue].OrderBy(heard => heard.Margin).ToList();
        output.WriteLine(string.Join("\n", heard.Select(heard => heard.ToString())));

        var weak = heard.Where(heard => heard.Margin < Margin).Select(heard => $"{heard.Theme} by {heard.Margin:F1} dB");
        Assert.True(heard[0].Margin >= Margin, $"{cue} stands too little above {string.Join(", ", weak)}.");
        var loudest = heard.MaxBy(heard => heard.Peak)!;
        Assert.True(loudest.Peak < LimiterKnee, $"{cue} and {loudest.Theme} together peak at {loudest.Peak:F2}, where the limiter bends them.");
    }

    [Fact]
    public void Every_effect_is_heard_over_the_music_or_where_none_plays()
    {
        var effects = Directory.GetFiles(ContentFolder.Shipped.PathOf("baked/sound/effects"), "*.clip").Select(Path.GetFileNameWithoutExtension);
        Assert.Empty(effects.Except(_Cues.Keys).Except(_HeardApart));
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

    /// <summary>Where each cue is heard, in its first seconds: its body.</summary>
    private static Dictionary<string, (int Start, double Seconds)> HearAlone(double seconds)
    {
        var stage = new Stage();
        return _Cues.Keys.ToDictionary(cue => cue, cue => Loudness.Body(stage.Hear(cue, App.Content.Load<AudioClip>($"effects/{cue}"), seconds).Sound));
    }

    /// <summary>
    /// Plays each cue over each theme's loudest moment, where the music is loudest for as long as the cue's body, once as it is and once
    /// upside down.
    /// </summary>
    private static Heard[] HearOver(string[] themes, Dictionary<string, (int Start, double Seconds)> bodies)
    {
        var stage = new Stage();
        return [.. themes.SelectMany(theme => HearOver(stage, theme, bodies))];
    }

    private static Heard[] HearOver(Stage stage, string theme, Dictionary<string, (int Start, double Seconds)> bodies)
    {
        var whole = stage.PlayTheme(theme);
        var moment = Loudness.Loudest(whole, Loudness.MomentSeconds);
        var within = whole[moment..(moment + Samples(Loudness.MomentSeconds))];
        return [.. bodies.Select(body =>
        {
            var (cue, (start, window)) = body;
            var at = Math.Max(0, moment + Loudness.Loudest(within, window) - start);
            (float[] Sound, float Peak) Over(AudioClip clip) => stage.Hear(cue, clip, (double)start / Mixer.SampleRate + window, at);

            // The cue played upside down leaves the music as it was and turns the cue over, so half the sum of the two mixes is the music as
            // it was heard under the cue, and half their difference is the cue.
            var (heard, turned) = (Over(App.Content.Load<AudioClip>($"effects/{cue}")), Over(MixerExtensions.UpsideDown($"effects/{cue}")));
            var under = heard.Sound.Zip(turned.Sound, (a, b) => (a + b) / 2).ToArray();
            var sound = heard.Sound.Zip(turned.Sound, (a, b) => (a - b) / 2).ToArray();
            return new Heard(cue, theme, (double)(at + start) / Mixer.SampleRate, Loudness.Of(sound, start, window),
                Loudness.Of(under, start, window), window, heard.Peak);
        })];
    }

    private static int Samples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    private static void HeroBank(Action<PlayerSounds> give, Action play)
    {
        give(PlayerSounds.Instance!);
        play();
    }

    private static void Boss(Action<GruntakSounds> give, Action<GruntakSounds> play)
    {
        var boss = Spawn("enemies/boss").GetComponent<GruntakSounds>()!;
        give(boss);
        play(boss);
    }

    /// <summary>Wounds the boss as a fireball does.</summary>
    private static void Wound(GruntakSounds boss) => boss.GetComponent<Gruntak>()!.OnDamage(App.Content.Template("hero/fireball").GetComponent<Bullet>()!.Damage);

    /// <summary>A copy of a template, silent and still until the test plays it, and gone after.</summary>
    private static GameObject Spawn(string template)
    {
        var copy = Cache.Spawn(App.Content.Template(template), new Vector3(8, 1, 0), Quaternion.Identity);
        Array.ForEach(copy.GetComponentsInChildren<AudioSource>(), source => source.Stop());
        copy.AddComponent<Spawned>();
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

    /// <summary>A cue over a theme's loudest moment, in LUFS over the cue's body, and the peak of the two together on either side.</summary>
    private sealed record Heard(string Cue, string Theme, double At, double CueLoudness, double MusicLoudness, double Window, float Peak)
    {
        public double Margin => CueLoudness - MusicLoudness;

        public override string ToString() =>
            $"{Cue} over {Theme} at {At:F1} s: {Margin:F1} dB ({CueLoudness:F1} against {MusicLoudness:F1} LUFS over {Window:F2} s), " +
            $"peak {Loudness.Decibels(Peak):F1} dBFS";
    }

    /// <summary>A flat level in the engine that runs, in which cues are played, with or without a theme.</summary>
    private sealed class Stage
    {
        private readonly Engine _Engine = Engine.Current;
        private AudioSource? _Theme;

        public Stage()
        {
            _Engine.Content.Folder.Add($"levels/{LevelName}", LevelFile(Flat));
            _Engine.LoadScene(LevelName);
            Step(10);
            Music.Stop();
        }

        /// <summary>Starts a theme from its beginning, and returns the whole of it.</summary>
        public float[] PlayTheme(string theme)
        {
            Music.ChangeThemes(App.Content.Load<AudioClip>($"music/{theme}"), null);
            Music.PlayMusic(delay: false);
            Step(1);
            _Theme = Music.GetComponents<AudioSource>()[0];
            _Theme.Time = 0;
            return _Engine.Mixer.Record(_Theme.Clip!.Length);
        }

        /// <summary>Plays a cue with the theme from a sample of it on, and listens for some seconds; then all is quiet again.</summary>
        public (float[] Sound, float Peak) Hear(string cue, AudioClip clip, double seconds, int themeAt = 0)
        {
            Step(1);
            _Theme?.Time = (float)themeAt / Mixer.SampleRate;
            _Cues[cue](clip);
            var heard = _Engine.Mixer.Listen(seconds);
            foreach (var source in Scenes.FindAll<AudioSource>(includeInactive: true).Where(source => source != _Theme))
                source.Stop();
            Array.ForEach(Scenes.FindAll<Spawned>(includeInactive: true), spawned => spawned.GameObject.Destroy());
            return heard;
        }

        private void Step(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                _Engine.Step(Engine.FrameTime);
        }
    }

    /// <summary>Marks what a case spawned.</summary>
    private sealed class Spawned : Component;
}
