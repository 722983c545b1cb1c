/// <summary>
/// A thrown flight. The height is worked out from the launch, so it does not drift; the way across is added up step by step.
/// </summary>
public struct Arc
{
    private readonly float _V0SinAlpha;
    private readonly float _V0CosAlpha;
    private readonly float _StartY;
    private float _Time;

    /// <param name="angle">Degrees above the horizontal.</param>
    public Arc(float angle, float speed, float startY)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        (_V0SinAlpha, _V0CosAlpha, _StartY) = (sin * speed, cos * speed, startY);
    }

    /// <summary>Flies on for this step's time and returns the new position. Only x and z of the direction count.</summary>
    public Vector3 Advance(Vector3 position, Vector3 direction, float gravity)
    {
        _Time += Time.Delta;
        return (position + direction * (_V0CosAlpha * Time.Delta)) with { Y = _StartY + _Time * (_V0SinAlpha + _Time * gravity / 2) };
    }
}
