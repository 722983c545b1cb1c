namespace Tavren.Platform;

/// <summary>Data that components share: a copy of an object refers to the same asset as its source.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
