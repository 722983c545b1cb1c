namespace Tavren.Framework.UI;

/// <summary>What the two progress bars have in common.</summary>
public abstract class ProgressPanel : CanvasPanel
{
    public event EventHandler? ValueChanged;

    /// <summary>The share that is filled, held to 0..1.</summary>
    public abstract float Value { get; set; }

    /// <summary>Fills it as far as a value lies between two ends; an empty range leaves it empty.</summary>
    public void SetValue(float min, float max, float value) => Value = min == max ? 0 : (value - min) / (max - min);

    protected virtual void OnValueChanged() => ValueChanged?.Invoke(this, EventArgs.Empty);
}
