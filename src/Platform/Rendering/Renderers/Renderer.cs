namespace Tavren.Platform;

/// <summary>Something that cameras draw. Renderers are painted from the far to the near, and at equal depth in scene order.</summary>
public abstract class Renderer : Component
{
    private Material? _OwnMaterial;
    private Bounds? _Bounds;

    private protected Renderer()
    {
    }

    /// <summary>The material as other renderers may also use it; with none the picture is drawn as it is.</summary>
    [Authored]
    public Material? SharedMaterial { get; set; }

    /// <summary>A material for this renderer alone, copied from the shared one when first asked for.</summary>
    public Material Material
    {
        get => (_OwnMaterial is not null && _OwnMaterial == SharedMaterial ? _OwnMaterial : null)
            ?? (SharedMaterial = _OwnMaterial = SharedMaterial?.Copy() ?? new Material());
        set => SharedMaterial = _OwnMaterial = value;
    }

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light in place of covering what is behind.</summary>
    [Authored]
    public bool Additive { get; set; }

    public Bounds Bounds => IsAttached ? _Bounds ??= MeasureBounds() : MeasureBounds();

    /// <summary>Whether it is enabled and a camera has its bounds in view right now.</summary>
    public bool IsVisible => IsAttached && Engine.Current.Rendering.IsVisible(this);

    internal bool IsStale { get; set; }

    internal RendererIndex.Filing Filing { get; set; }

    /// <summary>Whether it was in view in the last frame, as its object was told. Cheaper to ask than <see cref="IsVisible"/>.</summary>
    public bool IsShown { get; internal set; }

    internal long LastSeenFrame { get; set; } = -1;

    internal (int Queue, float Nearness, long Order) SortKey { get; set; }

    private protected Color Tint => SharedMaterial is { } material ? Color * material.Color * material.TintColor : Color;

    private protected Blend Blend => Additive ? Blend.Additive : SharedMaterial?.Blend ?? Blend.Alpha;

    internal abstract void Draw(Painter painter);

    internal override void Attach()
    {
        Transform.Watch(this);
        InvalidateBounds();
    }

    internal override void Detach()
    {
        Transform.Unwatch(this);
        Engine.Current.Rendering.Index.MarkStale(this);
    }

    internal override void OnTransformChanged() => InvalidateBounds();

    private protected abstract Bounds MeasureBounds();

    private protected void InvalidateBounds()
    {
        _Bounds = null;
        if (IsAttached)
            Engine.Current.Rendering.Index.MarkStale(this);
    }

    /// <summary>Sets something that the bounds depend on.</summary>
    private protected void Reshape<T>(ref T slot, T value)
    {
        slot = value;
        InvalidateBounds();
    }

    /// <summary>A vertex at a point of the world, textured as the material says.</summary>
    private protected Vertex ToVertex(Painter painter, Vector3 point, Vector2 uv, Color color) =>
        new(painter.View.Project(point).XY, color,
            SharedMaterial is { } material ? uv * material.TextureScale + material.TextureOffset : uv);
}
