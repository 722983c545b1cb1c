namespace Tavren.Framework.Text;

/// <summary>
/// Shapes Persian for a renderer that only sets glyphs from left to right: it joins the letters and reverses the whole text,
/// the order of its lines included, while numbers stay readable.
/// </summary>
public sealed class PersianTextConverter(IPersianCharacterMap characterMap, int maxLength) : ITextConverter
{
    private readonly CharBuffer _Buffer = new(characterMap, maxLength);
    private readonly List<Ligature> _Ligatures = Ligature.CreateDefaults();

    public IPersianCharacterMap CharacterMap => _Buffer.Map;

    /// <summary>The longest text that needs no more room; it grows as needed.</summary>
    public int MaxLength => _Buffer.Capacity;

    /// <summary>Whether the renderer runs from right to left by itself. None does, so the output is always reversed.</summary>
    public bool RightToLeft => false;

    public bool ConvertLigature { get; set; } = true;

    /// <summary>Both texts are glyphs in the order in which they are shown.</summary>
    public void AddLigature(string source, string replace) => _Ligatures.Add(new Ligature(source, replace));

    public string Convert(string? source)
    {
        var records = _Buffer.Fill(source);
        CharBuffer.Join(records, step: 1);
        records.Reverse();
        RestoreLeftToRightRuns(records);
        var text = CharBuffer.Emit(records);
        return ConvertLigature ? Ligature.Apply(_Ligatures, text) : text;
    }

    /// <summary>The spaces between a run and the next letter stay where they are.</summary>
    private static void RestoreLeftToRightRuns(Span<CharInfo> records)
    {
        int? start = null;
        var end = 0;
        for (var i = 0; i < records.Length; i++)
        {
            if (!records[i].IsWeak)
            {
                records[(start ?? end)..end].Reverse();
                start = null;
            }
            else if (records[i].SourceChar != ' ')
            {
                (start, end) = (start ?? i, i + 1);
            }
        }

        records[(start ?? records.Length)..].Reverse();
    }

    /// <summary>Glyphs that are drawn as one.</summary>
    public sealed class Ligature(string source, string replace)
    {
        public string Source { get; set; } = source;

        public string Replace { get; set; } = replace;

        /// <summary>Lam-alef, alone and joined, and the word Allah.</summary>
        internal static List<Ligature> CreateDefaults() =>
            [new("\uFE8E\uFEDF", "\uFEFB"), new("\uFE8E\uFEE0", "\uFEFC"), new("\uFEEA\uFEE0\uFEDF\uFE8D", "\uFDF2")];

        internal static string Apply(List<Ligature> ligatures, string text)
        {
            foreach (var ligature in ligatures)
                text = text.Replace(ligature.Source, ligature.Replace, StringComparison.Ordinal);
            return text;
        }
    }
}
