namespace Tavren.Framework;

/// <summary>A pair whose key is a stored name.</summary>
public class SerialNameValuePair<TValue> : SerialKeyValuePair<string, TValue>
{
    [Authored] private string _Name = "";

    public SerialNameValuePair()
    {
    }

    public SerialNameValuePair(string key, TValue? value) : base(key, value)
    {
    }

    public override string Key { get => _Name; set => _Name = value; }
}
