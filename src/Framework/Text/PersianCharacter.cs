/*
 * Keeps a character's glyphs in an array indexed by PersianCharacterForm, beside the flags from
 * which CharInfo.Join chooses a form. The shorter constructors and SetData overloads lead to the
 * full SetData and fill the forms they are not given with the isolated glyph. Instances stay
 * changeable, and whoever holds one sees the change.
 */
namespace Tavren.Framework.Text;

/// <summary>The four glyphs of a character, and how it joins its neighbours in reading order.</summary>
public sealed class PersianCharacter
{
    /// <summary>
    /// The four slots match the values of PersianCharacterForm, from Initial at 0 to Isolated at 3.
    /// </summary>
    private readonly char[] _Glyphs = new char[4];

    public PersianCharacter(char initial, char medial, char final, char isolated, bool canStickToPrevious, bool canStickToNext) =>
        SetData(initial, medial, final, isolated, canStickToPrevious, canStickToNext);

    public PersianCharacter(char final, char isolated, bool canStickToPrevious, bool canStickToNext) =>
        SetData(final, isolated, canStickToPrevious, canStickToNext);

    public PersianCharacter(char isolated) => SetData(isolated);

    public char InitialForm { get => this[PersianCharacterForm.Initial]; set => this[PersianCharacterForm.Initial] = value; }
    public char MedialForm { get => this[PersianCharacterForm.Medial]; set => this[PersianCharacterForm.Medial] = value; }
    public char FinalForm { get => this[PersianCharacterForm.Final]; set => this[PersianCharacterForm.Final] = value; }
    public char IsolatedForm { get => this[PersianCharacterForm.Isolated]; set => this[PersianCharacterForm.Isolated] = value; }

    public bool CanStickToPrevious { get; set; }
    public bool CanStickToNext { get; set; }

    /// <summary>It runs from left to right even inside Persian text, as digits do.</summary>
    public bool LeftToRight { get; set; }

    public char this[PersianCharacterForm form] { get => _Glyphs[(int)form]; set => _Glyphs[(int)form] = value; }

    /// <summary>
    /// LeftToRight is left as it was, so it has to be set separately.
    /// </summary>
    public void SetData(char initial, char medial, char final, char isolated, bool canStickToPrevious, bool canStickToNext)
    {
        (InitialForm, MedialForm, FinalForm, IsolatedForm) = (initial, medial, final, isolated);
        (CanStickToPrevious, CanStickToNext) = (canStickToPrevious, canStickToNext);
    }

    /// <summary>
    /// Initial and medial fall back to the isolated glyph. CharInfo.Join picks those two only when
    /// canStickToNext is true, so for other letters they are never shown.
    /// </summary>
    public void SetData(char final, char isolated, bool canStickToPrevious, bool canStickToNext) =>
        SetData(isolated, isolated, final, isolated, canStickToPrevious, canStickToNext);

    /// <summary>
    /// Neighbours of such a character take the forms they would have at the edge of a text. It can
    /// itself be given the final form after a joining letter, so that slot needs the glyph too.
    /// </summary>
    public void SetData(char isolated) => SetData(isolated, isolated, canStickToPrevious: false, canStickToNext: false);

    public bool Contains(char c) => _Glyphs.Contains(c);
}
