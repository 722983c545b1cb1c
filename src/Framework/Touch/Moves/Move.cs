namespace Tavren.Framework.IO;

/// <summary>A combination of presses. Each step of the sequence has the bits of the buttons that are pressed together.</summary>
public class Move(string name, params int[] sequence)
{
    public event EventHandler? Perform;

    public string Name { get; } = name;
    public int[] Sequence { get; } = sequence;

    /// <summary>Performing it leaves its presses in the buffer, where they count toward other moves.</summary>
    public bool IsSubMove { get; set; }

    internal void RaisePerform() => Perform?.Invoke(this, EventArgs.Empty);
}
