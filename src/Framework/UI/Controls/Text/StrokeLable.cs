namespace Tavren.Framework.UI;

/// <summary>A label with an outline made of four shifted copies of itself.</summary>
public class StrokeLable : Label
{
    /// <summary>Left, up, right and down.</summary>
    private readonly Label[] _Copies = [new(), new(), new(), new()];
    private GuiStyle? _StrokeStyle;

    public Color StrokeColor { get; set; } = Color.Black;

    /// <summary>How far each copy is shifted. It takes effect when the label is next moved.</summary>
    public Thickness StrokeThickness { get; set; } = new(1);

    /// <summary>Added to the font size of the copies.</summary>
    public int StrokeFont { get; set; }

    public override GuiStyle? Style { get => base.Style; set => (base.Style, _StrokeStyle) = (value, null); }

    public override IControl? Parent
    {
        get => base.Parent;
        set
        {
            foreach (var copy in _Copies)
                copy.Parent = value;
            base.Parent = value;
        }
    }

    protected override void OnRenderAreaChanged()
    {
        var (left, top, right, bottom) = StrokeThickness;
        ReadOnlySpan<Vector2> shifts = [new(-left, 0), new(0, -top), new(right, 0), new(0, bottom)];
        for (var i = 0; i < _Copies.Length; i++)
            _Copies[i].RenderArea = RenderArea.Offset(shifts[i]);
        base.OnRenderAreaChanged();
    }

    protected override void Render()
    {
        ApplyChange();
        foreach (var copy in _Copies)
        {
            (copy.Content.Image, copy.Text, copy.Style) = (Content.Image, Text, _StrokeStyle ?? copy.Style);
            copy.OnGuiPass();
        }

        base.Render();
    }

    private void ApplyChange()
    {
        if (Style is null)
            return;

        _StrokeStyle ??= Style.Copy();
        _StrokeStyle.Normal.TextColor = _StrokeStyle.Hover.TextColor = StrokeColor;
        _StrokeStyle.FontSize = Style.FontSize + StrokeFont;
    }
}
