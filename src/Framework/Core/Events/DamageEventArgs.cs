namespace Tavren.Framework;

/// <summary>Describes damage dealt to an object.</summary>
public class DamageEventArgs(float damage) : EventArgs
{
    public float Damage { get; set; } = damage;
    public string? Tag { get; set; } = "";
    public object? UserData { get; set; }
    public int DamageType { get; set; }
}
