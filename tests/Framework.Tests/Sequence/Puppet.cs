namespace Tavren.Framework.Tests;

/// <summary>Something for tracks to write to and send messages to.</summary>
public sealed class Puppet : Component
{
    public bool Flag;
    public float Amount;
    public Color Tint;
    public Vector2 Point;
    public Vector4 Four;
    public Quaternion Turn;

    public List<int> Counts { get; } = [];

    public int Count { get => Counts.LastOrDefault(); set => Counts.Add(value); }

    public void Note(int count) => Count = count;
}
