namespace Tavren.Framework.AI;

/// <summary>The source of a random selector's draws.</summary>
public interface IRandomService
{
    float Range(float min, float max);
}
