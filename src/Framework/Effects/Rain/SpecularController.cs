namespace Tavren.Framework.Effects;

/// <summary>Sets the sheen of every shiny material in the scene at once.</summary>
[OneInstance]
public partial class SpecularController : Component
{
    /// <summary>The dry sheen, in which the materials are also left when the scene ends.</summary>
    public Color DefaultColor;

    private Material[] _Materials = [];

    public Color SpecularColor
    {
        get;
        set => SetColor(field = value);
    }

    public void SetColor(Color color)
    {
        foreach (var material in _Materials)
            material.SetColor("_SpecColor", color);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        var materials = Scenes.FindAll<Renderer>().Select(renderer => renderer.SharedMaterial).OfType<Material>();
        _Materials = [.. materials.Where(material => material.Sheen is not null).Distinct()];
        SetColor(DefaultColor);
    }

    protected override void OnDestroyed() => SetColor(DefaultColor);
}
