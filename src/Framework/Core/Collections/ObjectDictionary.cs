namespace Tavren.Framework;

/// <summary>Texts by name, in a form that content files can hold. Setting an existing name to null removes it.</summary>
public class ObjectDictionary : PairListDictionary<string?>
{
    [Authored] private List<ObjectKvp> _Values = [];

    protected override List<SerialKeyValuePair<string, string?>> KeyValuePairs
    {
        get => [.. _Values];
        set => _Values = [.. (value ?? []).Select(pair => new ObjectKvp(pair.Key, pair.Value))];
    }

    protected override void SetKeyValuePair(string k, string? v)
    {
        var index = _Values.FindIndex(pair => pair.Key == k);
        if (index < 0)
            _Values.Add(new ObjectKvp(k, v));
        else if (v is null)
            _Values.RemoveAt(index);
        else
            _Values[index] = new ObjectKvp(k, v);
    }
}
