using Tavren.Framework.Sequence;

namespace Tavren.Framework.Triggers;

/// <summary>Plays a sequence after its delay.</summary>
public class PlayMatineeTrigger : DelayedTrigger
{
    public Matinee? Matinee;

    /// <summary>Moves the play head to <see cref="SeekTime"/> first.</summary>
    public bool Seek;

    public float SeekTime;

    protected override void OnDelayOver()
    {
        if (Seek)
            Matinee.OrNull()?.Seek(SeekTime);
        Matinee.OrNull()?.Play();
    }
}
