namespace Tavren.Platform;

/// <summary>A tick box.</summary>
public sealed class CanvasToggle : Selectable
{
    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Checkmark;

    /// <summary>Raised for a change from code too.</summary>
    public event Action<bool>? ValueChanged;

    [Authored]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    internal override void OnClicked() => IsOn = !IsOn;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Checkmark?.Enabled = IsOn;
    }
}
