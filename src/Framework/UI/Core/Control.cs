namespace Tavren.Framework.UI;

/// <summary>A leaf of the control tree.</summary>
public abstract class Control : BaseControl
{
    public override ControlType ControlType => ControlType.Control;

    /// <summary>Null takes the skin's style for this kind of control.</summary>
    public virtual GuiStyle? Style { get; set; }
}
