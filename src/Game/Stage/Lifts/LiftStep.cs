/// <summary>A platform that the hero rides. Its collider is a box round its origin.</summary>
public class LiftStep : DynamicBehaviour
{
    private const float StandingHeight = 0.3f;

    private BoxCollider _Box = null!;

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
        _Box = RequireComponent<BoxCollider>();
        Thickness = _Box.Size.Y / 2;
    }

    /// <summary>Its top still lies under some part of feet that reach <paramref name="reach"/> either way from <paramref name="x"/>.</summary>
    public bool Bears(float x, float reach) => MathF.Abs(x - (Transform.X + _Box.Center.X)) <= _Box.Size.X / 2 + reach;

    protected bool HeroStandsWithin(float halfWidth) => HeroStandsWithin(halfWidth, Transform.Y, StandingHeight);

    protected bool HeroStandsWithin(float halfWidth, float y, float tolerance) =>
        Player.Instance is { IsGrounded: true, Transform: var hero }
        && MathF.Abs(hero.X - Transform.X) <= halfWidth && MathF.Abs(hero.Y - y) <= tolerance;
}
