/// <summary>A tortoise in the air, which a stomp brings down as a walking one.</summary>
public abstract class WingedTurtle : ShelledEnemy
{
    public GameObject? TurtleTemplate;

    private Animator[] _Animators = [];

    public override int Score => 2 * ScoreValues.Turtle;

    /// <summary>The way that the walker faces as it falls.</summary>
    protected virtual float FallFacing => FaceDirectionX;

    public override void OnDamage(float damage)
    {
        if (TurtleTemplate is not null)
        {
            SpawnSuccessor<Turtle>(TurtleTemplate, -FallFacing).BackOnGround = true;
            Award(Score);
        }

        DestroySelf();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Animators = GetComponentsInChildren<Animator>();
    }

    protected void BeatWings(float speed)
    {
        foreach (var animator in _Animators)
            animator.Speed = speed;
    }
}
