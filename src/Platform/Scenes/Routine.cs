using System.Collections;

namespace Tavren.Platform;

/// <summary>Work that a component spreads over several frames.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> _Steps = new();
    private object? _Awaited;
    private long _PausedInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _Steps.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal bool IsDue(bool atEndOfFrame)
    {
        if (_Awaited == Wait.EndOfFrame)
            return atEndOfFrame;

        return !atEndOfFrame && _PausedInFrame < Time.Frame && _Awaited is not IWaitable { IsDone: false };
    }

    internal void Resume()
    {
        try
        {
            while (!IsDone && _Steps.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    _Steps.Pop();
                }
                else if (steps.Current is IEnumerator inner)
                {
                    _Steps.Push(inner);
                }
                else
                {
                    (_Awaited, _PausedInFrame) = (steps.Current, Time.Frame);
                    return;
                }
            }
        }
        catch (Exception exception) when (Component.IsOwnFault(exception))
        {
            Log.Exception(exception, Owner);
        }

        Stop();
    }

    /// <summary>Runs the finally blocks of steps that were stopped half way.</summary>
    internal void Unwind()
    {
        while (_Steps.TryPop(out var steps))
            (steps as IDisposable)?.Dispose();
    }
}
