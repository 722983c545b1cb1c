namespace Tavren.Platform;

/// <summary>Which of the 32 layers touch which: as a document lists them, until code switches a pair.</summary>
internal sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly int[] _Authored = new int[LayerCount];
    private readonly int[] _Current = new int[LayerCount];

    /// <summary>
    /// A layer that the document lists touches those given for it and those that give it. Unlisted layers touch each other.
    /// </summary>
    public LayerMatrix(ContentNode? document)
    {
        var touches = (document?.AllowOnly("Touches")["Touches"]?.Entries ?? [])
            .ToDictionary(entry => ReadLayer(entry.Key), entry => entry.Value.Items.Select(ReadLayer).ToArray());
        for (var a = 0; a < LayerCount; a++)
        {
            for (var b = a; b < LayerCount; b++)
                Set(a, b, Gives(a, b) || Gives(b, a) || (!touches.ContainsKey(a) && !touches.ContainsKey(b)));
        }

        _Current.CopyTo(_Authored, 0);

        bool Gives(int layer, int other) => touches.TryGetValue(layer, out var others) && others.Contains(other);
    }

    public void Restore() => _Authored.CopyTo(_Current, 0);

    public int MaskOf(int layer) => _Current[layer];

    public bool Touch(int a, int b) => (_Current[a] & (1 << b)) != 0;

    public void Set(int a, int b, bool touch)
    {
        _Current[a] = touch ? _Current[a] | (1 << b) : _Current[a] & ~(1 << b);
        _Current[b] = touch ? _Current[b] | (1 << a) : _Current[b] & ~(1 << a);
    }

    private static int ReadLayer(ContentNode node) =>
        node.AsInt() is >= 0 and < LayerCount and var layer ? layer : throw node.Error($"there is no layer {node.Text}");
}
