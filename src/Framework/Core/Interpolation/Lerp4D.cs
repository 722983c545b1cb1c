namespace Tavren.Framework;

/// <summary>Blends a 4D vector from one value to another over a time. When it is not running it reads <see cref="To"/>.</summary>
public struct Lerp4D : ITimedBlend<Vector4>
{
    private TimeWatch _TW;

    public bool SmoothStep { get; set; }
    public Vector4 From { get; set; }
    public Vector4 To { get; set; }

    public readonly Vector4 Value => _TW.IsEnabled ? Vector4.Lerp(From, To, Easing.Progress(_TW, SmoothStep)) : To;
    public readonly bool IsEnabled => _TW.IsEnabled;
    public readonly bool IsOver => _TW.IsOver;
    public readonly float Duration => _TW.Length;
    public readonly float ElapsedTime => _TW.ElapsedTime;

    public void Begin(Vector4 from, Vector4 to, float duration, bool useRealTime = false)
    {
        (From, To) = (from, to);
        _TW.Begin(duration, useRealTime);
    }

    /// <summary>Starts from the value reached, so a blend can be redirected without a jump.</summary>
    public void Begin(Vector4 to, float duration, bool useRealTime = false) => Begin(Value, to, duration, useRealTime);

    public void End() => _TW.End();
}
