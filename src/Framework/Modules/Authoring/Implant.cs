/*
 * Carries settings and their starting values, and has no code that acts on them.
 */
namespace Tavren.Framework.Modules;

/// <summary>The stored settings of an editing tool that scatters objects.</summary>
public class Implant : Component
{
    public Asset? ImplantAsset;
    public Transform? Root;
    /// <summary>
    /// As a bit mask, 1 selects layer 0 and no other.
    /// </summary>
    public int LayerMask = 1;
    public float MinRadius;
    public float MaxRadius = 1;
    public int Density = 1;
    public float RectWidth = 1;
    public float RectHeight = 1;
    public float Rotation;
    public int BrushMode;
    public float OffsetY;
    public Vector3[] Points = [];
    public bool IsEnable = true;
    public bool Uniform = true;
}
