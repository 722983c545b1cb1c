using Tavren.Framework.UI;

/// <summary>Pieces from which several screens are built.</summary>
internal static class ScreenParts
{
    /// <summary>Covers the whole grid with a picture, which is as opaque as <paramref name="alpha"/> says.</summary>
    public static Image AddBackdrop(this Grid grid, Texture? picture, float alpha) => grid.Add(
        new Image { Texture = picture, Scale = ScaleMode.StretchToFill, TintColor = Color.White.Faded(alpha) },
        rowSpan: grid.RowDefinitions.Count,
        columnSpan: grid.ColumnDefinitions.Count);

    /// <summary>Names a control for the keyboard focus and puts it in the tab order.</summary>
    public static T Tab<T>(this T control, string name, int index)
        where T : FocusableControl
    {
        (control.Name, control.TabIndex) = (name, index);
        return control;
    }

    public static Grid WithStars(this Grid grid, ReadOnlySpan<float> rows, ReadOnlySpan<float> columns)
    {
        grid.RowDefinitions.AddStars(rows);
        grid.ColumnDefinitions.AddStars(columns);
        return grid;
    }

    public static Button PictureButton(Texture? picture, Action onClick, GuiStyle? style = null) => NewButton("", picture, onClick, style);

    /// <summary>A button that is nothing but its picture.</summary>
    public static Button BareButton(Texture? picture, Action onClick) => PictureButton(picture, onClick, new GuiStyle());

    public static Button TextButton(string keystrokes, Action onClick, GuiStyle style) =>
        NewButton(PersianText.Convert(keystrokes), null, onClick, style);

    private static Button NewButton(string text, Texture? picture, Action onClick, GuiStyle? style)
    {
        var button = new Button { Content = { Text = text, Image = picture }, Style = style };
        button.Click += (_, _) => onClick();
        return button;
    }
}
