namespace Tavren.Framework;

/// <summary>
/// Blends an angle in degrees, by the shorter way, from one value to another over a time. When it is not running it reads <see cref="To"/>.
/// </summary>
public struct LerpAngle : ITimedBlend<float>
{
    private TimeWatch _TW;

    public bool SmoothStep { get; set; }
    public float From { get; set; }
    public float To { get; set; }

    public readonly float Value => _TW.IsEnabled ? Maths.LerpAngle(From, To, Easing.Progress(_TW, SmoothStep)) : To;
    public readonly bool IsEnabled => _TW.IsEnabled;
    public readonly bool IsOver => _TW.IsOver;
    public readonly float Duration => _TW.Length;
    public readonly float ElapsedTime => _TW.ElapsedTime;

    public void Begin(float from, float to, float duration, bool useRealTime = false)
    {
        (From, To) = (from, to);
        _TW.Begin(duration, useRealTime);
    }

    /// <summary>Starts from the value reached, so a blend can be redirected without a jump.</summary>
    public void Begin(float to, float duration, bool useRealTime = false) => Begin(Value, to, duration, useRealTime);

    public void End() => _TW.End();
}
