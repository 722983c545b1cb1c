/*
 * Carries settings and their starting values, with no behaviour of its own; a new component starts
 * unsorted, because None is the enum's zero value.
 */
namespace Tavren.Framework.Modules;

/// <summary>The stored settings of an editing tool that merges meshes.</summary>
public class BatchMesh : Component
{
    public Transform?[] Roots = [];
    /// <summary>
    /// The one-argument constructor sets all three axes to 30.
    /// </summary>
    public Vector3 UnitLength = new(30);
    public bool SeprateByMesh;
    public bool SeprateByMaterial = true;
    public int MaxPolyCount = 30000;
    public SortAxis Sort;
    public int Layers = Physics.UsualLayers;
    public bool DisableRenderers = true;
    public Vector3 SortAxisStart;
    public Vector3 SortAxisEnd;
    public GameObject?[] ChildMeshes = [];

    public enum SortAxis
    {
        None,
        X,
        Y,
        Z,
        InverseX,
        InverseY,
        InverseZ,
        Custom,
    }
}
