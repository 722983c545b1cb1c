namespace Tavren.Framework;

/// <summary>A stored name with a stored text.</summary>
public sealed class ObjectKvp(string key, string? text) : SerialNameValuePair<string?>(key, text)
{
    [Authored] private string? _Value;

    public ObjectKvp() : this("", null)
    {
    }

    public override string? Value { get => _Value; set => _Value = value; }
}
