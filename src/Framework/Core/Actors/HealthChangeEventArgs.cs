namespace Tavren.Framework;

/// <summary>How much health was lost; negative for a gain.</summary>
public class HealthChangeEventArgs(float deltaHealth) : EventArgs
{
    public float DeltaHealth { get; } = deltaHealth;
}
