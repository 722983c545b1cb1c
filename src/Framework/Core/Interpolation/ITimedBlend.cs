namespace Tavren.Framework;

/// <summary>A value that goes from a start to an end over a time. Implementers are mutable values: pass them by reference.</summary>
public interface ITimedBlend<T>
{
    /// <summary>The end value when the blend is not running.</summary>
    T Value { get; }

    bool IsEnabled { get; }

    /// <summary>Also true for a blend that was never started.</summary>
    bool IsOver { get; }

    void Begin(T from, T to, float duration, bool useRealTime = false);
    void End();
}
