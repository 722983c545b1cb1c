/// <summary>
/// The hero's sound bank. In a scene without one its operations are silent. The frequent answers to his touch sound on the first source,
/// and the hurts and the rare rewards on the second, whose cue may hold the music down further.
/// </summary>
[OneInstance]
public sealed partial class PlayerSounds : Component
{
    public AudioClip? BigJump;
    public AudioClip? SmallJump;
    public AudioClip? Fire;

    /// <summary>Also the sound of a pipe. Each room has its own.</summary>
    public AudioClip? Damage;
    public AudioClip? Grow;
    public AudioClip? Coin;
    public AudioClip? Life;
    public AudioClip? HeadBlock;
    public AudioClip? EnemyUpDamage;
    public AudioClip? EnemyKill;
    public AudioClip? Pause;
    public AudioClip? Swim;
    public AudioClip? ScoreAll;

    private AudioSource? _Audio;
    private AudioSource? _RareAudio;
    private AudioSource _CoinAudio = null!;

    public static void PlayJump(PlayerSize size) => Play(size == PlayerSize.Small ? Instance?.SmallJump : Instance?.BigJump);

    public static void PlayFire() => Play(Instance?.Fire);

    public static void PlayDamage() => PlayRare(Instance?.Damage);

    public static void PlayGrow() => PlayRare(Instance?.Grow);

    public static void PlayLife() => PlayRare(Instance?.Life);

    public static void PlayHeadBlock() => Play(Instance?.HeadBlock);

    public static void PlayEnemyUpDamage() => Play(Instance?.EnemyUpDamage);

    public static void PlayKillEnemy() => Play(Instance?.EnemyKill);

    public static void PlayPause() => Play(Instance?.Pause);

    public static void PlaySwim() => Play(Instance?.Swim);

    public static void PlayScoreAll() => Play(Instance?.ScoreAll);

    /// <summary>Coins have a source of their own, so that a run of them restarts the sound in place of piling it up.</summary>
    public static void PlayCoin()
    {
        if (Instance is not { _CoinAudio: var source } sounds)
            return;

        source.Stop();
        source.Volume = Global.Instance?.Settings.Audio.FxVolume ?? 1;
        source.Clip = sounds.Coin;
        source.Play();
    }

    protected override void OnCreated()
    {
        Instance = this;
        var sources = GetComponents<AudioSource>();
        (_Audio, _RareAudio) = (sources.FirstOrDefault(), sources.ElementAtOrDefault(1) ?? sources.FirstOrDefault());
        _CoinAudio = GameObject.AddComponent<AudioSource>(coin => coin.Duck = _Audio?.Duck ?? 0);
    }

    private static void Play(AudioClip? clip) => Effect.Play(Instance?._Audio, clip);

    private static void PlayRare(AudioClip? clip) => Effect.Play(Instance?._RareAudio, clip);
}
