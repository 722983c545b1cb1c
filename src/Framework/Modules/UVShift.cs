/*
 * Each unpaused frame adds to one running offset, along the axes that U and V switch on, and gives
 * it to each texture named in Parameters.
 */
namespace Tavren.Framework.Modules;

/// <summary>Scrolls the texture of its object's renderer.</summary>
public class UVShift : DynamicBehaviour
{
    /// <summary>The names of the material's pictures to scroll.</summary>
    public string[] Parameters = [Material.MainTexture];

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
        // Returning early keeps _Offset, so scrolling resumes where it stopped.
        if (Global.IsGamePaused || Speed == 0 || _Material is null)
            return;

        _Offset += new Vector2(U ? 1 : 0, V ? 1 : 0) * Speed * Time.Delta;
        foreach (var name in Parameters)
            _Material.SetTextureOffset(name, _Offset);
    }
}
