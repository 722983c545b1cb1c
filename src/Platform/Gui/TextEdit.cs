/*
 * Computes what a key press does to a text and its caret, without changing the edit it is called
 * on. Apply returns the new edit, the same one when the key applies but has nothing to do, or null
 * when the key is not for the text. Caret must lie in 0..Text.Length, which the moves and edits
 * here preserve.
 */
namespace Tavren.Platform;

/// <summary>A text with a caret, and what keys do to it.</summary>
internal readonly record struct TextEdit(string Text, int Caret, int MaxLength, bool IsMultiline)
{
    /// <summary>The line that holds a place in the text, without its line feed.</summary>
    public static Range LineAround(string text, int place) =>
        (text.AsSpan(0, place).LastIndexOf('\n') + 1)..(text.IndexOf('\n', place) is >= 0 and var end ? end : text.Length);

    /// <returns>Null when the key means nothing here.</returns>
    public TextEdit? Apply(GuiEvent press) => press.Key switch
    {
        Key.Backspace => Caret > 0 ? this with { Text = Text.Remove(Caret - 1, 1), Caret = Caret - 1 } : this,
        Key.Delete => Caret < Text.Length ? this with { Text = Text.Remove(Caret, 1) } : this,
        Key.LeftArrow => MoveTo(Caret - 1),
        Key.RightArrow => MoveTo(Caret + 1),
        Key.Home => MoveTo(LineAround(Text, Caret).Start.Value),
        Key.End => MoveTo(LineAround(Text, Caret).End.Value),
        Key.UpArrow when IsMultiline => MoveToLineAround(LineAround(Text, Caret).Start.Value - 1),
        Key.DownArrow when IsMultiline => MoveToLineAround(LineAround(Text, Caret).End.Value + 1),
        Key.Return or Key.KeypadEnter when IsMultiline => Insert('\n'),
        Key.None when !char.IsControl(press.Character) => Insert(press.Character),
        _ => null,
    };

    /// <summary>
    /// The clamp lets callers step past either end: Left at 0 asks for -1 and stays at 0.
    /// </summary>
    private TextEdit MoveTo(int place) => this with { Caret = Math.Clamp(place, 0, Text.Length) };

    private TextEdit MoveToLineAround(int place)
    {
        // The column comes from the present caret and is not remembered. In "abcd\nef", Down from
        // 3 stops at 7, the end of the shorter line, and Up from there goes to 2.
        var column = Caret - LineAround(Text, Caret).Start.Value;
        // Above the first line or below the last, the clamp finds the same line again, so the
        // caret stays put.
        var line = LineAround(Text, Math.Clamp(place, 0, Text.Length));
        return MoveTo(Math.Min(line.Start.Value + column, line.End.Value));
    }

    /// <summary>
    /// A MaxLength of 0 or less sets no limit. A full text returns itself and not null, so the key
    /// still counts as handled.
    /// </summary>
    private TextEdit Insert(char character) =>
        MaxLength > 0 && Text.Length >= MaxLength ? this : this with { Text = Text.Insert(Caret, character.ToString()), Caret = Caret + 1 };
}
