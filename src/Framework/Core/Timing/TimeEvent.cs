namespace Tavren.Framework;

/// <summary>A named moment of an <see cref="EventSequence"/>.</summary>
public class TimeEvent(string name, float time)
{
    public string Name = name;

    /// <summary>Seconds after the start of the sequence.</summary>
    public float Time = time;

    public TimeEvent() : this("", 0)
    {
    }
}
