namespace Tavren.Framework.Modules;

/// <summary>Scrolls the texture of its object's renderer.</summary>
public class UVShift : DynamicBehaviour
{
    private const string MainTexture = "_MainTex";

    /// <summary>The textures to scroll. A material has just the one, "_MainTex".</summary>
    public string[] Parameters = [MainTexture];

    public float Speed = 1;
    public bool U;
    public bool V;

    private Material? _Material;
    private Vector2 _Offset;

    protected override void OnCreated()
    {
        base.OnCreated();
        _Material = GetComponent<Renderer>()?.Material;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || Speed == 0)
            return;

        _Offset += new Vector2(U ? 1 : 0, V ? 1 : 0) * Speed * Time.Delta;
        if (Parameters.Contains(MainTexture))
            _Material?.TextureOffset = _Offset;
    }
}
