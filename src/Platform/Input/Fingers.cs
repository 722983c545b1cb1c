namespace Tavren.Platform;

/// <summary>Gives the host's touches the lowest free finger ids and follows their phases.</summary>
internal sealed class Fingers
{
    private readonly List<long> _Sources = [];
    private TapCounter _Taps;

    /// <summary>In the order of their finger ids.</summary>
    public List<Touch> Touches { get; } = [];

    public void BeginFrame()
    {
        for (var i = Touches.Count - 1; i >= 0; i--)
        {
            if (Touches[i].Phase == TouchPhase.Ended)
            {
                Touches.RemoveAt(i);
                _Sources.RemoveAt(i);
            }
            else
            {
                Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, DeltaPosition = Vector2.Zero, DeltaTime = Time.RealDelta };
            }
        }
    }

    public Touch? Find(long source) => _Sources.IndexOf(source) is var index and >= 0 ? Touches[index] : null;

    /// <summary>A finger that has begun or ended in this frame must be seen so before anything else happens to it.</summary>
    public bool IsAtEdge(long source) => Find(source) is { Phase: TouchPhase.Began or TouchPhase.Ended };

    public void Put(long source, Vector2 position)
    {
        var index = _Sources.IndexOf(source);
        if (index < 0)
        {
            var id = 0;
            while (id < Touches.Count && Touches[id].FingerId == id)
                id++;
            _Sources.Insert(id, source);
            Touches.Insert(id, new Touch(id, TouchPhase.Began, position, Vector2.Zero, Time.RealDelta, _Taps.Tap(position)));
        }
        else if (Touches[index] is var touch && touch.Position != position)
        {
            var delta = touch.DeltaPosition + position - touch.Position;
            Touches[index] = touch with { Phase = TouchPhase.Moved, Position = position, DeltaPosition = delta };
        }
    }

    public void Lift(long source)
    {
        if (_Sources.IndexOf(source) is var index and >= 0)
            Touches[index] = Touches[index] with { Phase = TouchPhase.Ended };
    }
}
