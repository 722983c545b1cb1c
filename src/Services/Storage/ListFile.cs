using System.Collections;
using System.Diagnostics;
using Tavren.Framework.IO;

namespace Tavren.Storage;

/// <summary>
/// A list that a component keeps in a file, written beside the frames. A frame hands over a snapshot, which costs it no serialising; the
/// writes run one after another, each replacing the file whole, so that a quit or a crash in the middle of one leaves the old file; and
/// a snapshot still waiting when a newer one comes is dropped for it. A failure reaches the log from a frame. The owner's end waits, a
/// bounded while, for what is left to write, and for a save that came while it was inactive or ending, which no frame takes on.
/// </summary>
internal sealed class ListFile(Component owner, Func<string> path)
{
    /// <summary>How long the owner's end may hold the game for the writes that it leaves.</summary>
    private static readonly TimeSpan _LongestFinish = TimeSpan.FromSeconds(3);

    private Write? _Writing;
    private Write? _Waiting;
    private Routine? _Follower;

    /// <summary>Queues a snapshot, or a document that nothing else holds, to be written; nothing may change it from now on.</summary>
    /// <returns>Done once it is written, or has given way to a newer one or failed, as <see cref="Write.IsWritten"/> tells.</returns>
    public Write Save(ISavable snapshot)
    {
        var write = new Write(snapshot, path());
        _Waiting?.GiveWay();
        _Waiting = write;
        if (_Writing is null)
            Next();
        if (_Follower is not { IsDone: false } && owner.IsActiveAndEnabled)
            _Follower = owner.StartRoutine(Follow());
        return write;
    }

    /// <summary>Waits for what is queued, for the end of the owner, after which no frame would take the writes on.</summary>
    public void Finish()
    {
        var clock = Stopwatch.StartNew();
        while (_Writing is { } writing && writing.Wait(_LongestFinish - clock.Elapsed))
            Next();
        if (_Writing is not null)
            Log.Warning($"The writing of '{_Writing.Path}' had not ended when the game did.");
    }

    private IEnumerator Follow()
    {
        while (_Writing is { } writing)
        {
            yield return writing.Work;
            Next();
        }
    }

    /// <summary>Takes in the outcome of the write that has ended, if any, and starts the one that waits.</summary>
    private void Next()
    {
        _Writing?.End();
        (_Writing, _Waiting) = (_Waiting, null);
        _Writing?.Start();
    }

    /// <summary>One snapshot on its way to the file.</summary>
    internal sealed class Write(ISavable snapshot, string path) : IWaitable
    {
        /// <summary>It was written, or has failed or given way, and a frame has taken that in.</summary>
        public bool IsDone { get; private set; }

        public bool IsWritten { get; private set; }

        public string Path => path;

        internal BackgroundWork<bool>? Work { get; private set; }

        internal void Start() => Work = new BackgroundWork<bool>(() =>
        {
            Documents.Write(snapshot, path);
            return true;
        });

        internal void GiveWay() => IsDone = true;

        internal bool Wait(TimeSpan bound) => Work is { } work && work.Wait(bound);

        internal void End()
        {
            IsWritten = Work?.Outcome() ?? false;
            IsDone = true;
        }
    }
}
