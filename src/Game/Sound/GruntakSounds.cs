/// <summary>The boss's sound bank.</summary>
public sealed class GruntakSounds : Component
{
    public AudioClip?[] Jumps = [];
    public AudioClip? BigJump;
    public AudioClip? JumpGroundHit;
    public AudioClip? Dead;
    public AudioClip? Fall;

    /// <summary>His cry when fire wounds him.</summary>
    public AudioClip? Wound;

    /// <summary>
    /// Stays null on an object without a source; the play methods pass it to Effect.Play as it is.
    /// </summary>
    private AudioSource? _Audio;

    /// <summary>
    /// Jumps needs at least one entry, because the element is read before Effect.Play is called. An
    /// entry may itself be null, like the single clips.
    /// </summary>
    public void PlayJump() => Effect.Play(_Audio, Jumps[Chance.Cosmetic.Range(0, Jumps.Length)]);

    public void PlayBigJump() => Effect.Play(_Audio, BigJump);

    public void PlayJumpGroundHit() => Effect.Play(_Audio, JumpGroundHit);

    public void PlayDead() => Effect.Play(_Audio, Dead);

    public void PlayFall() => Effect.Play(_Audio, Fall);

    public void PlayWound() => Effect.Play(_Audio, Wound);

    protected override void OnCreated() => _Audio = GetComponent<AudioSource>();
}
