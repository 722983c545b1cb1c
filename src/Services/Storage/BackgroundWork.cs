namespace Tavren.Storage;

/// <summary>
/// Work on outside input, such as reading or writing a large document, that runs beside the frames so that none of them waits for it. A
/// routine yields it, then takes the outcome; a failure reaches the log only then, from the frame, since the log belongs to the frames.
/// </summary>
internal sealed class BackgroundWork<T>(Func<T> work) : IWaitable
{
    private readonly Task<T> _Task = Task.Run(work);

    public bool IsDone => _Task.IsCompleted;

    /// <summary>Blocks for at most <paramref name="bound"/>, for the end of the game, which has no frame left to wait in.</summary>
    /// <returns>Whether the work has ended.</returns>
    public bool Wait(TimeSpan bound)
    {
        ((IAsyncResult)_Task).AsyncWaitHandle.WaitOne(bound < TimeSpan.Zero ? TimeSpan.Zero : bound);
        return _Task.IsCompleted;
    }

    /// <summary>The work's result; the default after a failure, which is logged, or told to <paramref name="report"/> in its place.</summary>
    public T? Outcome(Action<Exception>? report = null)
    {
        if (_Task.IsCompletedSuccessfully)
            return _Task.Result;

        var failure = _Task.Exception?.GetBaseException() ?? new OperationCanceledException();
        if (report is null)
            Log.Exception(failure);
        else
            report(failure);
        return default;
    }
}
