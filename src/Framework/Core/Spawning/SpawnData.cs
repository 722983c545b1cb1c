namespace Tavren.Framework;

/// <summary>One order to a spawner: what to bring in, and where.</summary>
public class SpawnData
{
    public GameObject? Template { get; set; }
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public object? UserData { get; set; }
}
