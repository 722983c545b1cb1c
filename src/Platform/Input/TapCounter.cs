namespace Tavren.Platform;

/// <summary>Counts presses that follow each other quickly in one place.</summary>
internal struct TapCounter
{
    private const float LongestPause = 0.4f;
    private const float FurthestApart = 24;

    private double _LastTime;
    private Vector2 _LastPosition;

    public int Count { get; private set; }

    public int Tap(Vector2 position)
    {
        var repeats = Time.Real - _LastTime < LongestPause && Vector2.Distance(position, _LastPosition) < FurthestApart;
        (_LastTime, _LastPosition) = (Time.Real, position);
        return Count = repeats ? Count + 1 : 1;
    }
}
