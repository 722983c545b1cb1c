namespace Tavren.Framework;

/// <summary>A key and its value as a record that content files can hold.</summary>
public class SerialKeyValuePair<TKey, TValue>
{
    public SerialKeyValuePair()
    {
    }

    public SerialKeyValuePair(TKey key, TValue? value)
    {
        Key = key;
        Value = value;
    }

    public virtual TKey Key { get; set; } = default!;
    public virtual TValue? Value { get; set; }
}
