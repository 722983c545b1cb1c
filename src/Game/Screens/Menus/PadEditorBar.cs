using Tavren.Framework.UI;

/// <summary>The row over the pad's layout editor: close, reset, and how to use it.</summary>
public sealed class PadEditorBar
{
    private const float FontUnit = 0.1f;

    /// <summary>Fills the first four cells of a grid's top row.</summary>
    internal PadEditorBar(Grid grid, Button close, Texture? reset, Texture? info, GuiStyle textStyle)
    {
        grid.Padding = new Thickness(4);
        BtnClose = grid.Add(close.Tab("PadEditor.Close", 0));
        BtnResetDefault = grid.Add(ScreenParts.BareButton(reset, GamePad.Default).Tab("PadEditor.Reset", 1), 0, 1);
        ImgInfo = grid.Add(new Image { Texture = info }, 0, 3);

        // The key's name ends the sentence, so it stands at the left; shaping would take its letters for keystrokes.
        LblInfo = grid.Add(new Label { Text = $"Ctrl {PersianText.Convert(Captions.PadEditing)}", Style = textStyle }, 0, 2);
    }

    public Button BtnClose { get; }

    public Button BtnResetDefault { get; }

    public Image ImgInfo { get; }

    /// <summary>How to use the editor, in one line.</summary>
    public Label LblInfo { get; }

    internal void SetVisibility(Visibility visibility) =>
        BtnClose.Visibility = BtnResetDefault.Visibility = ImgInfo.Visibility = LblInfo.Visibility = visibility;

    /// <summary>Sizes the line with the screen, but a screen much taller than wide leaves its cell too narrow: it then shrinks to fit.</summary>
    internal void ScaleFont(float fontScale)
    {
        if (LblInfo.Style is not { } style)
            return;

        style.FontSize = ScreenScale.Pixels(fontScale * FontUnit);
        var (width, room) = (Gui.MeasureText(LblInfo.Text, style).X, LblInfo.RenderArea.Width);
        if (width > room && room > 0)
            style.FontSize = (int)(style.FontSize * room / width);
    }
}
