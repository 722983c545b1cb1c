namespace Tavren.Platform;

/// <summary>An upright capsule that goes where it is told as far as solids allow, and that nothing pushes.</summary>
public sealed class CharacterMover : Collider
{
    /// <summary>The distance that the capsule keeps from everything. Contacts do not reach across it.</summary>
    public const float Skin = 0.08f;

    /// <summary>What would cut less deeply than this into the skin is passed by, as the next tile of a flat surface is.</summary>
    private const float Graze = 0.01f;

    /// <summary>The cosine of the steepest angle at which an edge still stops the capsule. Beyond it the capsule slips round.</summary>
    private const float Grip = 0.7f;

    /// <summary>A creature or item whose normal rises more steeply than this lies under the capsule, whichever pass meets it.</summary>
    private const float Underfoot = 0.5f;

    private const float ShortestMove = 1e-4f;
    private const float SameDistance = 1e-3f;
    private const int MaxHitsPerPass = 8;

    /// <summary>When false other bodies do not notice the capsule. Its own moves still collide, and it still enters volumes.</summary>
    public bool DetectCollisions = true;

    private readonly List<Collider> _Reported = [];

    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    [Authored]
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The last move was stopped from below.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves up, then sideways, then down, calling <c>OnMoverHit</c> once for each collider in the way.</summary>
    public MoverSides Move(Vector3 delta)
    {
        _Reported.Clear();
        var sides = MoverSides.None;
        if (delta.Y > 0 && Pass(Vector3.UnitY * delta.Y))
            sides |= MoverSides.Above;
        if (Pass(delta with { Y = 0 }))
            sides |= MoverSides.Sides;
        if (delta.Y < 0 && Pass(Vector3.UnitY * delta.Y))
            sides |= MoverSides.Below;

        IsGrounded = (sides & MoverSides.Below) != 0;
        return sides;
    }

    internal override Shape BuildShape() => BuildCapsule(Vector3.UnitY, Radius, Height);

    /// <summary>Returns true when something stopped the pass.</summary>
    private bool Pass(Vector3 motion)
    {
        var heading = motion.Normalized;
        for (var hits = 0; hits < MaxHitsPerPass && Proxy is not null && motion.Length() > ShortestMove; hits++)
        {
            var direction = motion.Normalized;
            if (FindObstacle(Proxy, direction, motion.Length(), out var distance, out var gap) is not { } obstacle)
            {
                Transform.Position += motion;
                return false;
            }

            Transform.Position += direction * distance;
            motion -= direction * distance;
            if (SlipsRound(obstacle, gap.Normal, heading))
            {
                motion = Deflect(motion, gap.Normal, heading);
                continue;
            }

            var isUnderfoot = heading.Y == 0 && gap.Normal.Y > Underfoot && !IsTerrain(obstacle);
            Report(new MoverHit(obstacle.Collider, gap.Point, gap.Normal, isUnderfoot ? Vector3.Down : heading));
            if (Proxy is not null && Blocks(Proxy, obstacle))
                return true;
        }

        return false;
    }

    private Proxy? FindObstacle(Proxy self, Vector3 direction, float length, out float distance, out Gap gap)
    {
        var world = PhysicsWorld.Current;
        world.Refresh();
        Proxy? nearest = null;
        (distance, gap) = (float.MaxValue, default);
        foreach (var other in world.Near(self.Shape, direction * length, Skin, world.Layers.MaskOf(self.Layer)))
        {
            if (!Blocks(self, other) || !Meets(self.Shape, direction, length, other.Shape, out var reached, out var touch))
                continue;

            // Of two things met at once, the one met more squarely lies nearer the capsule's axis.
            var isTie = MathF.Abs(reached - distance) < SameDistance;
            if (isTie ? Vector3.Dot(touch.Normal - gap.Normal, direction) < 0 : reached < distance)
                (nearest, distance, gap) = (other, reached, touch);
        }

        return nearest;
    }

    private static bool Meets(in Shape capsule, Vector3 direction, float length, in Shape other, out float distance, out Gap gap)
    {
        if (!capsule.Sweep(direction, length, Skin, other, out distance, out gap))
            return false;

        // A capsule whose very axis is inside something, as after growing under a low roof, may walk out either way.
        if (gap.Distance <= -capsule.Radius && direction.Y == 0)
            return false;

        return capsule.Sweep(direction, float.MaxValue, Skin - Graze, other, out _, out _);
    }

    private static bool Blocks(Proxy self, Proxy other) =>
        !other.Collider.IsVolume && !other.IsHidden && PhysicsWorld.Current.CanTouch(self, other);

    private static bool IsTerrain(Proxy obstacle) => obstacle.Collider is BoxCollider && !obstacle.IsMobile;

    /// <summary>A ledge under the foot is climbed; an edge that only clips a rising or falling capsule pushes it aside.</summary>
    private static bool SlipsRound(Proxy obstacle, Vector3 normal, Vector3 heading) =>
        IsTerrain(obstacle) && (heading.Y == 0 ? normal.Y >= Grip : -normal.Y * heading.Y < Grip);

    /// <summary>Bends the motion along a surface, keeping its progress along the heading.</summary>
    private static Vector3 Deflect(Vector3 motion, Vector3 normal, Vector3 heading)
    {
        var aside = normal - heading * Vector3.Dot(normal, heading);
        return motion - aside * (Vector3.Dot(motion, normal) / aside.LengthSquared());
    }

    private void Report(MoverHit hit)
    {
        if (_Reported.Contains(hit.Collider))
            return;

        _Reported.Add(hit.Collider);
        GameObject.Notify(MoverHitHook, hit);
    }
}
