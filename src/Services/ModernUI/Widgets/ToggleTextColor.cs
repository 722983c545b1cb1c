/*
 * Repaints the label when the toggle changes and when SetColors, which ColorBank calls for a key
 * on the same object, brings new colours.
 */
namespace Tavren.Framework.ModernUI;

/// <summary>Colours a label by the state of the toggle on its object.</summary>
public class ToggleTextColor : Component
{
    public CanvasText Label = null!;
    public Color On = Color.White;
    public Color Off = Color.White;

    private CanvasToggle Toggle => field ??= RequireComponent<CanvasToggle>();

    public void SetColors(Color on, Color off)
    {
        (On, Off) = (on, off);
        Refresh(Toggle.IsOn);
    }

    protected override void OnCreated()
    {
        Toggle.ValueChanged += Refresh;
        // Paints the starting state, for which no change need have been raised.
        Refresh(Toggle.IsOn);
    }

    private void Refresh(bool isOn) => Label.Color = isOn ? On : Off;
}
