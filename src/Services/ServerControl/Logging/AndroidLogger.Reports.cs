/*
 * Queues log reports and posts them to the server one at a time, oldest first. Enqueue adds a
 * report to _Posts, saves the queue and plans a post; when _PostTW runs out, OnFrame starts
 * PostRoutine, which plans the next one as it ends. A report leaves the queue only when the server
 * accepts it. The queue is also written to PostFilename, from which LoadPosts takes up the reports
 * of an earlier run.
 */
using System.Collections;
using System.Text;
using Tavren.ServerControl;
using Tavren.Storage;

namespace Tavren.Framework;

public sealed partial class AndroidLogger
{
    private const float FirstPostDelay = 1;
    private const float PostInterval = 5;
    private const string Accepted = "success";

    /// <summary>How many of the newest reports are kept for the next run.</summary>
    public int MaxLogMemory = 100;

    public string? GameId;

    /// <summary>Without one, nothing is queued or posted.</summary>
    public string? PostUrl;

    public bool PostErrors = true;
    public bool PostExceptions = true;
    public bool PostAsserts;
    public bool PostWarnings;
    public bool PostLogs;
    public string? AppVersion;

    private readonly List<LoggerPostData> _Posts = [];
    private TimeWatch _PostTW;
    private bool _IgnoreMyLog;

    public static string PostFilename => $"{App.DataFolder}/PostExp.txt";

    public bool IsPostEnable => !string.IsNullOrEmpty(PostUrl) && (PostErrors || PostExceptions || PostAsserts || PostWarnings || PostLogs);

    public bool IsPosting { get; private set; }

    protected override void OnFrame()
    {
        if (!_PostTW.IsEnabledAndOver || IsPosting)
            return;

        // Enqueue plans a post only while the watch is not enabled, so a watch left running here
        // would keep later reports from being planned.
        _PostTW.End();
        if (_Posts is [var oldest, ..])
            StartRoutine(PostRoutine(oldest));
    }

    /// <summary>Replaces what XML cannot hold: control characters and broken surrogate pairs.</summary>
    private static string Printable(string text) => string.Concat(text.EnumerateRunes()
        .Select(rune => Rune.IsControl(rune) && rune.Value is not ('\t' or '\n' or '\r') ? Rune.ReplacementChar : rune));

    private bool IsPosted(LogType type) => type switch
    {
        LogType.Error => PostErrors,
        LogType.Assert => PostAsserts,
        LogType.Warning => PostWarnings,
        LogType.Log => PostLogs,
        LogType.Exception => PostExceptions,
        _ => false,
    };

    private void Enqueue(LoggerPostData report)
    {
        _Posts.Add(report);
        SavePosts();
        // A watch already running is left alone, or a steady stream of errors would keep pushing
        // the post back. During a post, the end of PostRoutine does the planning.
        if (!_PostTW.IsEnabled && !IsPosting)
            PlanPost(FirstPostDelay);
    }

    /// <summary>The component is enabled only while it has something to send.</summary>
    private void PlanPost(float delay)
    {
        Enabled = _Posts.Count > 0;
        if (Enabled)
            _PostTW.Begin(delay);
    }

    private IEnumerator PostRoutine(LoggerPostData report)
    {
        IsPosting = true;
        try
        {
            using var request = TextRequest.Post(
                PostUrl,
                ("gameid", GameId),
                ("type", report.LogType.ToString()),
                ("version", report.Version),
                ("condition", report.Condition),
                ("stacktrace", report.StackTrace),
                ("device", DeviceInfo.Model));
            yield return request;

            // Any reply other than exactly the accepted word leaves the report at the head of the
            // queue, to be sent again after PostInterval.
            if (request.Text == Accepted && _Posts.Remove(report))
                SavePosts();
            else
                WithoutReports(() => Platform.Log.Info(request.Error ?? request.Text));
        }
        finally
        {
            // This stands in a finally block because a flag left set after an exception would stop
            // OnFrame and Enqueue from ever starting another post.
            IsPosting = false;
            PlanPost(PostInterval);
        }
    }

    private void LoadPosts()
    {
        _Posts.AddRange((Documents.FromFile<LoggerPostDataCollection>(PostFilename)?.Posts).Present());
        PlanPost(PostInterval);
    }

    /// <summary>
    /// Only the file is cut to size, not the queue: with 130 reports waiting and a limit of 100,
    /// the 30 oldest exist in memory alone.
    /// </summary>
    private void SavePosts() =>
        WithoutReports(() => Documents.ToFile(new LoggerPostDataCollection { Posts = [.. _Posts.TakeLast(MaxLogMemory)] }, PostFilename));

    /// <summary>What the logger says about its own work goes to the file only, or each failure would breed another report.</summary>
    private void WithoutReports(Action work)
    {
        // The flag is cleared at the end, not put back to its former value, so work that calls
        // this method again would lose its cover for the rest of its run.
        _IgnoreMyLog = true;
        try
        {
            work();
        }
        finally
        {
            _IgnoreMyLog = false;
        }
    }
}
