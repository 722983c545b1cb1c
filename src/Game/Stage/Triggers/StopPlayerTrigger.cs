/// <summary>Takes the controls away and lets the hero stand.</summary>
public sealed class StopPlayerTrigger : Trigger
{
    protected override bool OnEnter(Collider other)
    {
        GameInput.DisableMove = GameInput.DisableJump = true;
        GameInput.ForceRight = false;
        return true;
    }
}
