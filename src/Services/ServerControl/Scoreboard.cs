using System.Collections;
using System.Globalization;
using Tavren.ServerControl;

namespace Tavren.Framework;

/// <summary>Posts scores to a server and fetches its list, one request at a time. The events come on the frame after the reply.</summary>
public abstract class Scoreboard : Component
{
    /// <summary>The most entries that <see cref="Get"/> asks for.</summary>
    public int ItemCount = 10;

    private bool _IsErrorDue;
    private bool _IsPostCompletionDue;
    private bool _IsGetCompletionDue;

    public event EventHandler? PostCompleted;

    public event EventHandler? GetCompleted;

    /// <summary>A request of either kind has failed; its own completion follows.</summary>
    public event EventHandler? GetError;

    /// <summary>Asks the server for the local list.</summary>
    public static bool Local { get => EngineLocal<Shared>.Value.Local; set => EngineLocal<Shared>.Value.Local = value; }

    public string PostResult { get; private set; } = "";

    public string GetResult { get; private set; } = "";

    /// <summary>Why the last request failed; null when it did not.</summary>
    public string? Error { get; private set; }

    public bool IsBusy { get; private set; }

    /// <summary>The secret that ends the text of a post's check value.</summary>
    protected abstract string Security { get; }

    protected abstract string PostUrl { get; }

    protected abstract string GetUrl { get; }

    /// <summary>Does nothing while a request is in flight.</summary>
    public void Post(Field[] fields)
    {
        if (!IsBusy)
            StartRoutine(PostScore(fields));
    }

    /// <inheritdoc cref="Post"/>
    public void Get(string id)
    {
        if (!IsBusy)
            StartRoutine(GetScore(id));
    }

    protected virtual void OnPostCompleted() => PostCompleted?.Invoke(this, EventArgs.Empty);

    protected virtual void OnGetCompleted() => GetCompleted?.Invoke(this, EventArgs.Empty);

    protected virtual void OnGetError() => GetError?.Invoke(this, EventArgs.Empty);

    protected override void OnFrame()
    {
        if (Take(ref _IsErrorDue))
            OnGetError();
        if (Take(ref _IsPostCompletionDue))
            OnPostCompleted();
        if (Take(ref _IsGetCompletionDue))
            OnGetCompleted();
    }

    private static bool Take(ref bool isDue)
    {
        (var wasDue, isDue) = (isDue, false);
        return wasDue;
    }

    private IEnumerator PostScore(Field[] fields)
    {
        PostResult = "";
        var hash = TextRequest.CheckValue(string.Concat(fields.Where(field => field.Hash).Select(field => field.Value)), Security);
        var request = TextRequest.Post(PostUrl, [.. fields.Select(field => (field.Name, field.Value)), ("hash", hash)]);
        yield return Await(request, reply => (PostResult, _IsPostCompletionDue) = (reply, true));
    }

    private IEnumerator GetScore(string id)
    {
        GetResult = "";
        var limit = ItemCount.ToString(CultureInfo.InvariantCulture);
        var request = TextRequest.Post(GetUrl, ("limit", limit), ("id", id), ("local", Local ? "true" : "false"));
        yield return Await(request, reply => (GetResult, _IsGetCompletionDue) = (reply, true));
    }

    /// <summary>A request also completes, as a failure, when its routine is stopped: a page must not wait for ever.</summary>
    private IEnumerator Await(TextRequest request, Action<string> complete)
    {
        IsBusy = true;
        try
        {
            yield return request;
        }
        finally
        {
            Error = request.IsDone ? request.Error : "The request was abandoned.";
            (IsBusy, _IsErrorDue) = (false, Error is not null);
            complete(request.Text);
            request.Dispose();
        }
    }

    /// <summary>One field of a post; those with <paramref name="Hash"/> take part in its check value.</summary>
    public sealed record Field(string Name, string Value, bool Hash = false);

    private sealed class Shared
    {
        public bool Local;
    }
}
