namespace Tavren.Framework;

/// <summary>One text of a dictionary.</summary>
public sealed class TextKey
{
    public string Key = "";
    public string Value = "";
    public string Comment = "";
}
