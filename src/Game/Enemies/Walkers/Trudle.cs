/// <summary>The plain walker, which a stomp squashes where it stands.</summary>
public sealed class Trudle : Enemy
{
    private static readonly int _IsDeadId = Animator.Hash("IsDead");

    public override int Score => ScoreValues.Trudle;

    public override void OnDamage(float damage)
    {
        if (DieInPlace())
            _Animator?.SetTrigger(_IsDeadId);
    }

    protected override void OnPhysicsStep()
    {
        if (IsActing)
            Advance(Speed);
    }
}
