namespace Tavren.Framework;

/// <summary>Blends a rotation from one value to another over a time. When it is not running it reads <see cref="To"/>.</summary>
public struct LerpRotation : ITimedBlend<Quaternion>
{
    private TimeWatch _TW;

    public bool SmoothStep { get; set; }
    public Quaternion From { get; set; }
    public Quaternion To { get; set; }

    public readonly Quaternion Value => _TW.IsEnabled ? Quaternion.Lerp(From, To, Easing.Progress(_TW, SmoothStep)) : To;
    public readonly bool IsEnabled => _TW.IsEnabled;
    public readonly bool IsOver => _TW.IsOver;
    public readonly float Duration => _TW.Length;
    public readonly float ElapsedTime => _TW.ElapsedTime;

    public void Begin(Quaternion from, Quaternion to, float duration, bool useRealTime = false)
    {
        (From, To) = (from, to);
        _TW.Begin(duration, useRealTime);
    }

    /// <summary>Starts from the value reached, so a blend can be redirected without a jump.</summary>
    public void Begin(Quaternion to, float duration, bool useRealTime = false) => Begin(Value, to, duration, useRealTime);

    public void End() => _TW.End();
}
