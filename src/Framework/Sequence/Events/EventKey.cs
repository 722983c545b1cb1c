namespace Tavren.Framework.Sequence;

/// <summary>The base of the ready-made actions, which act once.</summary>
public abstract class EventKey : EventOrientedKey
{
    public override bool IsSingleExecution => true;

    protected void WarnOfMissing(string what) => Log.Warning($"You must specify a valid {what} for {GetType().Name} event");
}
