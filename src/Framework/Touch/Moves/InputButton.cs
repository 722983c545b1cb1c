namespace Tavren.Framework.IO;

/// <summary>A named set of keys with a bit of its own, from which the steps of a <see cref="Move"/> are made.</summary>
public class InputButton
{
    private const int MaxButtons = 32;

    public InputButton(string name, params Key[] keys)
    {
        ref var created = ref EngineLocal<ValueGenerator>.Value.Count;
        if (created == MaxButtons)
            throw new InvalidOperationException("Can not create more than 32 buttons");
        (Name, Keys, Value) = (name, keys, 1 << created++);
    }

    public int Value { get; }
    public string Name { get; }
    public Key[] Keys { get; }

    /// <summary>A direction always starts a step of its own.</summary>
    public bool IsDirection { get; set; }

    /// <summary>Whether any of its keys went down in this frame.</summary>
    public bool IsPressed => Array.Exists(Keys, Input.WasPressed);

    public static implicit operator int(InputButton button) => button.Value;

    private sealed class ValueGenerator
    {
        public int Count;
    }
}
