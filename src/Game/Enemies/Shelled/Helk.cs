/// <summary>The helmeted walker.</summary>
public sealed class Helk : ShelledWalker
{
    public override int Score => ScoreValues.Helk;

    protected override void OnPhysicsStep()
    {
        // Unlike the tortoise, it needs neither ground nor animation state to advance.
        if (IsActing)
            Advance(Speed);
    }
}
