namespace Tavren.Platform;

/// <summary>
/// What a routine yields to pause. It may also yield any <see cref="IWaitable"/>, or another routine's steps to run them in place.
/// </summary>
public static class Wait
{
    public static object? NextFrame => null;

    /// <summary>Until the frame has been drawn.</summary>
    public static object EndOfFrame { get; } = new();

    public static IWaitable Seconds(float seconds) => new Deadline(Time.Now + seconds, IsReal: false);

    public static IWaitable RealSeconds(float seconds) => new Deadline(Time.Real + seconds, IsReal: true);

    /// <summary>Until work on another thread has ended, well or badly.</summary>
    public static IWaitable For(Task work) => new Completion(work);

    private sealed record Completion(Task Work) : IWaitable
    {
        public bool IsDone => Work.IsCompleted;
    }

    private sealed record Deadline(double End, bool IsReal) : IWaitable
    {
        public bool IsDone => (IsReal ? Time.Real : Time.Now) >= End;
    }
}
