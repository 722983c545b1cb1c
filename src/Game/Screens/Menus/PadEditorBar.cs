using Tavren.Framework.UI;

/// <summary>The row over the pad's layout editor: close, reset, and how to use it with the mouse or with the keys.</summary>
public sealed class PadEditorBar
{
    private const float FontUnit = 0.1f;
    private const string Gap = "    ";

    /// <summary>The key's name ends the sentence, so it stands at the left.</summary>
    private static readonly string _PointerHelp = RightToLeft(PersianText.Convert(Captions.PadEditing), "Ctrl");

    private static readonly string _KeysHelp = RightToLeft(
        PersianText.Convert(Captions.PadPicking), "Tab", Gap, PersianText.Convert(Captions.PadMoving), Gap,
        PersianText.Convert(Captions.PadSizing), "PgUp", PersianText.Convert(Captions.And), "PgDn", Gap,
        PersianText.Convert(Captions.PadResetting), "Home");

    /// <summary>Fills the first four cells of a grid's top row.</summary>
    internal PadEditorBar(Grid grid, Button close, Texture? reset, Texture? info, GuiStyle textStyle)
    {
        grid.Padding = new Thickness(4);
        BtnClose = grid.Add(close.Tab("PadEditor.Close", 0));
        BtnResetDefault = grid.Add(ScreenParts.BareButton(reset, GamePad.Default).Tab("PadEditor.Reset", 1), 0, 1);
        ImgInfo = grid.Add(new Image { Texture = info }, 0, 3);

        LblInfo = grid.Add(new Label { Text = _PointerHelp, Style = textStyle }, 0, 2);
    }

    public Button BtnClose { get; }

    public Button BtnResetDefault { get; }

    public Image ImgInfo { get; }

    /// <summary>How to use the editor, in one line.</summary>
    public Label LblInfo { get; }

    /// <summary>
    /// Lays out a line that reads from right to left from its parts, each of them shaped already: shaping would take the letters
    /// of a key's name for keystrokes.
    /// </summary>
    private static string RightToLeft(params string[] reading) => string.Join(' ', reading.Reverse());

    internal void SetVisibility(Visibility visibility) =>
        BtnClose.Visibility = BtnResetDefault.Visibility = ImgInfo.Visibility = LblInfo.Visibility = visibility;

    /// <summary>
    /// Tells how to work the editor with what the player uses, the mouse or the keys, and sizes the line with the screen; but a
    /// screen much taller than wide leaves its cell too narrow, and it then shrinks to fit.
    /// </summary>
    internal void ScaleFont(float fontScale)
    {
        LblInfo.Text = Input.IsPointing ? _PointerHelp : _KeysHelp;
        if (LblInfo.Style is not { } style)
            return;

        style.FontSize = ScreenScale.Pixels(fontScale * FontUnit);
        var (width, room) = (Gui.MeasureText(LblInfo.Text, style).X, LblInfo.RenderArea.Width);
        if (width > room && room > 0)
            style.FontSize = (int)(style.FontSize * room / width);
    }
}
