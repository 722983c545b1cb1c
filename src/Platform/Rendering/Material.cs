namespace Tavren.Platform;

/// <summary>
/// How a renderer paints, with values that code can set by name. "_Color" and "_TintColor" multiply the picture, a channel above 1
/// making it glow; "_SpecColor" adds a sheen; "_Lerp" blends to the pictures' <see cref="Variant"/>. Other names are only kept, as
/// are matrices and the offsets of pictures other than <see cref="MainTexture"/>: nothing draws with them.
/// </summary>
public sealed class Material : Asset, ILoadable<Material>
{
    public const int DefaultQueue = 3000;

    /// <summary>The name of <see cref="Texture"/>.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>The picture of a mesh or line.</summary>
    public Texture? Texture;

    public Vector2 TextureOffset;
    public Vector2 TextureScale = Vector2.One;
    public Color Color = Color.White;
    public Color TintColor = Color.White;

    /// <summary>Only a material that has one is shiny.</summary>
    public Color? Sheen;

    public Blend Blend;

    /// <summary>Lower queues are drawn first, whatever their depth.</summary>
    public int RenderQueue = DefaultQueue;

    /// <summary>The name of a baked recolouring.</summary>
    public string Variant = "";

    /// <summary>From 0, the pictures as they are, to 1, their variant.</summary>
    public float VariantBlend;

    private readonly Dictionary<Texture, Texture?> _Variants = [];
    private readonly Dictionary<string, Vector4> _Values = [];
    private readonly Dictionary<string, Matrix4x4> _Matrices = [];
    private readonly Dictionary<string, Vector2> _Offsets = [];

    public static Material? Load(ContentLibrary content, string name) => content.ReadDocument<Material>($"data/materials/{name}");

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetMatrix(string name, Matrix4x4 value) => _Matrices[name] = value;

    public Vector2 GetTextureOffset(string name) => name == MainTexture ? TextureOffset : _Offsets.GetValueOrDefault(name);

    public void SetTextureOffset(string name, Vector2 value)
    {
        if (name == MainTexture)
            TextureOffset = value;
        else
            _Offsets[name] = value;
    }

    public Vector4 GetVector(string name) => name switch
    {
        "_Color" => Color.ToVector(),
        "_TintColor" => TintColor.ToVector(),
        "_SpecColor" => Sheen?.ToVector() ?? Vector4.Zero,
        "_Lerp" => new Vector4(VariantBlend, 0, 0, 0),
        _ => _Values.GetValueOrDefault(name),
    };

    public void SetVector(string name, Vector4 value)
    {
        switch (name)
        {
            case "_Color": Color = Color.FromVector(value); break;
            case "_TintColor": TintColor = Color.FromVector(value); break;
            case "_SpecColor": Sheen = Color.FromVector(value); break;
            case "_Lerp": VariantBlend = value.X; break;
            default: _Values[name] = value; break;
        }
    }

    public Material Copy()
    {
        var copy = new Material { Name = Name };
        foreach (var member in AuthoredMember.Of(typeof(Material)))
            member.SetValue(copy, member.GetValue(this));
        foreach (var (name, value) in _Values)
            copy._Values[name] = value;
        foreach (var (name, value) in _Matrices)
            copy._Matrices[name] = value;
        foreach (var (name, value) in _Offsets)
            copy._Offsets[name] = value;
        return copy;
    }

    internal Texture? VariantOf(Texture picture)
    {
        if (!_Variants.TryGetValue(picture, out var variant))
            _Variants[picture] = variant = App.Content.Find<Texture>($"{picture.Name}@{Variant}");
        return variant;
    }
}
