/// <summary>A flag at which the level is taken up again after a death.</summary>
public sealed class CheckPoint : StaticBehaviour
{
    private const float HearingDistance = 10;

    private static readonly int _WaterParamId = Animator.Hash("Water");
    private static readonly int _SwingParamId = Animator.Hash("Swing");

    /// <summary>Its number within the level.</summary>
    public int Index;
    public bool InWater;
    public AudioClip? Sound;
    public GameObject? ParticleTemplate;
    public Transform? ParticlePos;
    public PictureRenderer? FlagRenderer;
    public Texture? PassTexture;

    private Animator? _Animator;
    private bool _Pass;

    /// <summary>
    /// Shows the passing, then records it through SetAsPassed. It does not look at _Pass, so a
    /// second direct call would play the effects and save again; OnVolumeEnter holds that guard.
    /// </summary>
    public void Pass()
    {
        _Animator?.SetTrigger(_SwingParamId);
        // With no player, the comparison with null is false and the sound is left out. For a flag
        // at x 50, it plays while the hero's x is below 60.
        if (Player.Instance?.Transform.X < Transform.X + HearingDistance)
            Effect.Play(GetComponent<AudioSource>(), Sound);
        if (ParticlePos is not null)
            Effect.Spawn(ParticleTemplate, ParticlePos.Position);
        SetAsPassed();
    }

    /// <summary>Records the check point without any show, as when the hero restarts here.</summary>
    public void SetAsPassed()
    {
        if (PassTexture is not null)
            FlagRenderer?.Picture = PassTexture;
        GetComponent<BoxCollider>()?.Enabled = false;
        SaveGameManager.SaveCheckPoint(Index);
        // From here on OnVolumeEnter turns back, also for a flag that was marked by SetAsPassed
        // alone and is still enabled.
        _Pass = true;
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Animator = GetComponentInChildren<Animator>();
        _Animator?.SetBool(_WaterParamId, InWater);
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (_Pass || other.Tag != GameTags.Player)
            return;

        Pass();
        Enabled = false;
    }
}
