namespace Tavren.Framework.UI;

/// <summary>Keeps the font sizes of some styles in proportion to the screen. Its owner calls <see cref="Update"/> regularly.</summary>
public class DynamicFontSize
{
    private const float Unit = 0.1f;

    private readonly List<StyleTag> _Styles = [];
    private ScreenSizeChange _ScreenSizeChange;
    private bool _Changed = true;

    /// <summary><see cref="Update"/> has computed the sizes anew.</summary>
    public event EventHandler? Changed;

    public float ScreenWidthFactor { get; set => (field, _Changed) = (value, true); } = 1;

    public float ScreenHeightFactor { get; set => (field, _Changed) = (value, true); } = 1;

    /// <summary>Kept for the owner; the sizes do not depend on it.</summary>
    public float ScreenFactor { get; set => (field, _Changed) = (value, true); } = 0.2f;

    /// <summary>The font size of a style whose own factor is 1, as last computed.</summary>
    public float Factor { get; set; }

    /// <summary>The style gets its size when the sizes are next computed.</summary>
    public void Add(GuiStyle style, float fontSizeFactor) => _Styles.Add(new StyleTag(style, fontSizeFactor));

    public void Remove(GuiStyle style)
    {
        if (_Styles.FindIndex(tag => tag.Style == style) is >= 0 and var index)
            _Styles.RemoveAt(index);
    }

    public void Clear() => _Styles.Clear();

    public void Update()
    {
        if (!_ScreenSizeChange.IsChanged && !_Changed)
            return;

        ForceUpdate();
        Changed?.Invoke(this, EventArgs.Empty);
        _Changed = false;
    }

    public void ForceUpdate()
    {
        Factor = (ScreenWidthFactor * Screen.Width + ScreenHeightFactor * Screen.Height) * Unit;
        foreach (var (style, factor) in _Styles)
            style.FontSize = (int)MathF.Floor(Factor * factor);
    }

    private readonly record struct StyleTag(GuiStyle Style, float Factor);
}
