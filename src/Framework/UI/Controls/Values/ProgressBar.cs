/*
 * Shows a share from 0 to 1 as an image laid over a background box. A new Value only sets
 * _Changed, and the next Render then recomputes the fill, so several changes between two passes
 * cost one layout. A change of the bar's area recomputes it at once.
 */
namespace Tavren.Framework.UI;

/// <summary>A box that a picture fills from the left.</summary>
public class ProgressBar : ProgressPanel
{
    private readonly Box _Background = new();
    private readonly Image _ImgFill = new() { Scale = ScaleMode.StretchToFill };
    /// <summary>
    /// Starts true so that the first Render lays out the fill even if Value was never set.
    /// </summary>
    private bool _Changed = true;

    public ProgressBar()
    {
        Controls.Add(_Background);
        Controls.Add(_ImgFill);
    }

    public override float Value
    {
        get;
        set
        {
            if (value == field)
                return;

            field = Maths.Clamp01(value);
            OnValueChanged();
        }
    }

    /// <summary>It takes effect when the value or the bar's area next changes.</summary>
    public Thickness FillMargin { get; set; }

    public Texture? FillImage { get => _ImgFill.Texture; set => _ImgFill.Texture = value; }

    public Color FillTintColor { get => _ImgFill.TintColor; set => _ImgFill.TintColor = value; }

    public GuiStyle? BackgroundStyle { get => _Background.Style; set => _Background.Style = value; }

    protected override void OnValueChanged()
    {
        _Changed = true;
        base.OnValueChanged();
    }

    protected override void OnRenderAreaChanged()
    {
        UpdateFillArea();
        base.OnRenderAreaChanged();
    }

    protected override void Render()
    {
        if (_Changed)
        {
            UpdateFillArea();
            // The children's positions have just changed, so their layout must be brought up to
            // date before base.Render draws them.
            UpdateLayoutRecursive();
        }

        base.Render();
    }

    private void UpdateFillArea()
    {
        _Background.Position = new Rect(Vector2.Zero, RenderArea.Size);
        // Positions are relative to the bar, hence the zero origin. In a bar 200 wide with margins
        // of 2, the full width is 196, and a Value of 0.25 fills 49.
        var full = FillMargin.Shrink(_Background.Position);
        _ImgFill.Position = full with { Width = full.Width * Value };
        _Changed = false;
    }
}
