/// <summary>A thrown hammer. Its object needs a <see cref="GravityMover"/> and a <see cref="Rotator"/>.</summary>
public sealed class Hammer : DynamicBehaviour
{
    private const float Depth = -1;

    /// <summary>Throws a copy of a template, spinning forward.</summary>
    /// <param name="template">The hammer.</param>
    /// <param name="origin">Where it starts; the depth is not used.</param>
    /// <param name="facing">1 to the right, -1 to the left.</param>
    /// <param name="speed">Units a second.</param>
    /// <param name="angle">Degrees above the horizontal, if not the template's.</param>
    public static void Throw(GameObject template, Vector3 origin, float facing, float speed, float? angle = null)
    {
        var hammer = Cache.Spawn(template, origin with { Z = Depth }, template.Transform.Rotation);
        var rotator = hammer.RequireComponent<Rotator>();
        rotator.Speed = -facing * MathF.Abs(rotator.Speed);

        var mover = hammer.RequireComponent<GravityMover>();
        (mover.MoveDirection, mover.Speed, mover.Angle) = (Vector3.Right * facing, speed, angle ?? mover.Angle);
        mover.Move();
    }

    protected override void OnFrame()
    {
        if (!Global.IsGamePaused && Transform.Y < GlobalSettings.MyInstance?.DeadHeight)
            DestroySelf();
    }
}
