/// <summary>Tells whether the hero is inside a step's volume.</summary>
public sealed class LiftStepTrigger : Trigger
{
    public bool IsContactPlayer { get; private set; }

    protected override bool OnEnter(Collider other)
    {
        // Or-ing keeps the flag true when some other collider enters while the hero is already
        // inside.
        IsContactPlayer |= IsHero(other);
        return true;
    }

    /// <summary>
    /// Another collider's exit leaves the flag as it was.
    /// </summary>
    protected override void OnExit(Collider other) => IsContactPlayer &= !IsHero(other);

    private static bool IsHero(Collider collider) => collider.GameObject == Player.Instance?.GameObject;
}
