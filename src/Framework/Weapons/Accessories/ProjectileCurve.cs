namespace Tavren.Framework.Weapons;

/// <summary>Draws the path that a throw would take with the line renderer on its object.</summary>
public class ProjectileCurve : StaticBehaviour
{
    public int VertexCount = 20;
    public float Gravity = -9.8f;

    private LineRenderer? _Line;

    /// <summary>Shows the first <paramref name="time"/> seconds of a throw. A line in local space turns the object to the aim.</summary>
    public void Simulate(Vector3 direction, Vector3 offset, float speed, float time)
    {
        if (_Line is null)
            return;

        var (start, velocity) = (offset, direction.Normalized * speed);
        if (_Line.UseWorldSpace)
        {
            start += Transform.Position;
        }
        else
        {
            Transform.Rotation = Quaternion.Euler(0, MathHelper.HorizontalAngle(direction), 0);
            velocity = Transform.InverseTransformDirection(velocity);
        }

        _Line.PointCount = Math.Max(0, VertexCount);
        for (var i = 0; i < VertexCount; i++)
        {
            var t = i * time / VertexCount;
            _Line.SetPoint(i, start + (velocity + Vector3.Up * Gravity * t / 2) * t);
        }
    }

    /// <summary>Throws at the speed that would carry <paramref name="distance"/> at 45 degrees under <paramref name="gravity"/>.</summary>
    public void Simulate(float yaw, float pitch, Vector3 offset, float distance, float gravity, float time) =>
        Simulate(Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward, offset, MathF.Sqrt(MathF.Abs(gravity * distance)), time);

    protected override void OnFirstFrame()
    {
        _Line = GetComponent<LineRenderer>();
        if (_Line is null)
            Log.Error($"No LineRenderer component was found on '{Name}'.");
        _Line?.PointCount = Math.Max(0, VertexCount);
    }
}
