/*
 * Runs single-line, multi-line and masked text fields, whose text the caller keeps and passes in
 * again on each pass. The focused field shares one caret in State; TextInput hands it to a
 * TextEdit, which applies keys, and stores the result back. CaretArea converts a text index to a
 * rectangle, and CaretNearPointer searches those rectangles to convert a press back to an index.
 * Both painting and hit testing use ShiftToShow, so they must work from the same caret to agree.
 */
namespace Tavren.Platform;

public static partial class Gui
{
    private const float CaretWidth = 2;

    /// <returns>The text after this pass's typing, which cannot take it beyond a <paramref name="maxLength"/> above 0.</returns>
    public static string TextField(Rect area, string text, int maxLength = 0, GuiStyle? style = null) =>
        TextInput(area, new TextEdit(text, State.Caret, maxLength, IsMultiline: false), null, style ?? Skin.TextField);

    /// <summary>A text field of several lines.</summary>
    public static string TextArea(Rect area, string text, int maxLength = 0, GuiStyle? style = null) =>
        TextInput(area, new TextEdit(text, State.Caret, maxLength, IsMultiline: true), null, style ?? Skin.TextArea);

    /// <summary>A text field that shows <paramref name="mask"/> for every character.</summary>
    public static string PasswordField(Rect area, string password, char mask, int maxLength = 0, GuiStyle? style = null) =>
        TextInput(area, new TextEdit(password, State.Caret, maxLength, IsMultiline: false), mask, style ?? Skin.TextField);

    private static string TextInput(Rect area, TextEdit edit, char? mask, GuiStyle style)
    {
        // The id and the name are taken on every pass, focused or not, so that the name cannot
        // pass to a later control.
        var (id, name) = (State.NextControl(), TakeName());
        var isFocused = FocusState(id, name) == ControlState.Focused;
        var inner = style.Padding.Shrink(style.Fit(area));
        var look = style.TextIn(isFocused ? ControlState.Focused : ControlState.Normal);
        // The stored caret may exceed the text, as FocusControl sets int.MaxValue to mean the end.
        // Unfocused fields use 0 and so show their start.
        edit = edit with { Caret = isFocused ? Math.Min(edit.Caret, edit.Text.Length) : 0 };

        if (Track(id, area) == GuiEventType.MouseDown)
        {
            State.Focus = (name, id);
            // The old caret is passed because it determined the shift of the text that was
            // pressed. The new caret and focus show from the next pass.
            State.Caret = CaretNearPointer(Shown(edit.Text, mask), edit.Caret, inner, look);
        }
        else if (isFocused && Event.Type == GuiEventType.KeyDown && edit.Apply(Event) is { } edited)
        {
            (edit, State.Caret) = (edited, edited.Caret);
            // Only a key that the edit accepted is used up; others stay available to later
            // controls.
            Event.Use();
        }

        Paint(area, null, null, style, isFocused ? ControlState.Focused : ControlState.Normal);
        if (State.IsPainting)
            PaintInput(Shown(edit.Text, mask), edit.Caret, inner, look, isFocused);
        return edit.Text;
    }

    /// <summary>
    /// The mask keeps the length, so caret indices fit both texts.
    /// </summary>
    private static string Shown(string text, char? mask) => mask is { } character ? new string(character, text.Length) : text;

    private static void PaintInput(string text, int caret, Rect inner, in TextLook look, bool isFocused)
    {
        var caretArea = CaretArea(text, caret, inner, look);
        // In a field from 10 to 110, a caret 2 wide at 150 shifts the text by -42, to end at 110.
        var shift = ShiftToShow(caretArea, inner);
        State.BeginRegion(inner, Vector2.Zero);
        State.Painter.Text(text, inner.Offset(shift), look, Tint);
        if (isFocused)
            State.Painter.Picture(Texture.White, caretArea.Offset(shift), Rect.Unit, look.Color * Tint);
        State.EndRegion();
    }

    /// <summary>How far a text that is too long for its field moves so that the caret is in sight.</summary>
    private static Vector2 ShiftToShow(Rect caret, Rect inner) => new(
        Math.Clamp(0, inner.X - caret.X, MathF.Max(inner.X - caret.X, inner.XMax - caret.XMax)),
        MathF.Min(0, inner.YMax - caret.YMax + MathF.Max(0, caret.Height - inner.Height)));

    private static Rect CaretArea(string text, int caret, Rect inner, in TextLook look)
    {
        var painter = State.Painter;
        var line = TextEdit.LineAround(text, caret);
        var lineHeight = look.Size * look.LineHeight;
        // The width is that of the caret's line alone, because the anchor aligns each line
        // separately, while the height covers all lines.
        var block = new Vector2(painter.Measure(text.AsSpan(line), look).X, painter.Measure(text, look).Y);
        var inBlock = new Vector2(painter.Measure(text.AsSpan(line.Start..caret), look).X, text.AsSpan(0, caret).Count('\n') * lineHeight);
        return new Rect(inner.Position + (inner.Size - block) * look.Pivot + inBlock, new Vector2(CaretWidth, lineHeight));
    }

    private static int CaretNearPointer(string text, int caret, Rect inner, in TextLook look)
    {
        var pointer = Event.MousePosition - ShiftToShow(CaretArea(text, caret, inner, look), inner);
        var (nearest, least) = (0, (float.MaxValue, float.MaxValue));
        for (var i = 0; i <= text.Length; i++)
        {
            // Every index is measured, including the one after the last character; an empty text
            // gives 0.
            var away = Vector2.Abs(CaretArea(text, i, inner, look).Center - pointer);
            // Vertical distance counts first, so the nearest line wins before the nearest
            // character; a tie keeps the earlier index.
            if ((away.Y, away.X).CompareTo(least) < 0)
                (nearest, least) = (i, (away.Y, away.X));
        }

        return nearest;
    }
}
