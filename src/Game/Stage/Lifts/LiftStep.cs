/// <summary>A platform that the hero rides. Its collider is a box round its origin.</summary>
public class LiftStep : DynamicBehaviour
{
    private const float StandingHeight = 0.3f;

    /// <summary>Units a second.</summary>
    public float Speed;

    /// <summary>The height of its top above its origin.</summary>
    public float Thickness { get; private set; }

    /// <summary>How far its last move took it, for the kinds that carry the hero along.</summary>
    public float SlideX { get; protected set; }
    public float SlideY { get; protected set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Thickness = RequireComponent<BoxCollider>().Size.Y / 2;
    }

    protected bool HeroStandsWithin(float halfWidth) => HeroStandsWithin(halfWidth, Transform.Y, StandingHeight);

    protected bool HeroStandsWithin(float halfWidth, float y, float tolerance) =>
        Player.Instance is { IsGrounded: true, Transform: var hero }
        && MathF.Abs(hero.X - Transform.X) <= halfWidth && MathF.Abs(hero.Y - y) <= tolerance;
}
