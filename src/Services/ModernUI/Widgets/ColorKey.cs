namespace Tavren.Framework.ModernUI;

/// <summary>Takes its object's colours from the <see cref="ColorBank"/>.</summary>
public class ColorKey : Component
{
    public string? NameInBank = "Text";

    protected override void OnFirstFrame() => ColorBank.Apply(this);
}
