using System.Net;

namespace Tavren.Platform;

/// <summary>A request that runs beside the frames. A routine yields it, reads the outcome and disposes of it.</summary>
public sealed class HttpRequest : IWaitable, IDisposable
{
    private const int MostRedirects = 5;

    /// <summary>Redirects are followed by hand, so that each new address is checked like the first.</summary>
    private static readonly HttpClient _Client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly CancellationTokenSource _Cancellation = new();
    private readonly IWaitable _Deadline;
    private readonly Task<Outcome> _Transfer;
    private Outcome? _Outcome;

    private HttpRequest(string? url, (string Name, string? Value)[]? form, HttpLimits limits)
    {
        _Deadline = Wait.RealSeconds(limits.Seconds);
        _Transfer = Task.Run(() => Transfer(url, form, limits.Bytes, _Cancellation.Token));
    }

    public bool IsDone => (_Outcome ??= Poll()) is not null;

    /// <summary>Why it failed; null after a whole reply with a status of success.</summary>
    public string? Error => _Outcome?.Error;

    /// <summary>The reply's body; empty after a failure.</summary>
    public byte[] Bytes => _Outcome?.Bytes ?? [];

    public static HttpRequest Get(string? url, HttpLimits limits) => new(url, form: null, limits);

    /// <summary>Posts an HTML form, whose fields keep their order.</summary>
    public static HttpRequest Post(string? url, params (string Name, string? Value)[] form) => new(url, form, HttpLimits.Document);

    /// <summary>Abandons a request that is still running.</summary>
    public void Dispose() => _ = _Cancellation.CancelAsync();

    private static async Task<Outcome> Transfer(string? url, (string Name, string? Value)[]? form, int mostBytes, CancellationToken token)
    {
        for (var redirects = 0; redirects <= MostRedirects; redirects++)
        {
            if (WebAddress.Parse(url) is not { } address)
                return new Outcome($"'{url}' is not a web address.");

            using var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
            if (form is not null)
                message.Content = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value)));

            using var reply = await _Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token);
            if ((int)reply.StatusCode is < 300 or >= 400 || reply.Headers.Location is null)
                return await Read(reply, mostBytes, token);

            var next = new Uri(address, reply.Headers.Location);
            if (address.Scheme == Uri.UriSchemeHttps && next.Scheme != Uri.UriSchemeHttps)
                return new Outcome($"The redirect to '{next}' is not secure.");
            if (reply.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                form = null;
            url = next.AbsoluteUri;
        }

        return new Outcome("There were too many redirects.");
    }

    private static async Task<Outcome> Read(HttpResponseMessage reply, int mostBytes, CancellationToken token)
    {
        if (!reply.IsSuccessStatusCode)
            return new Outcome($"{(int)reply.StatusCode} {reply.ReasonPhrase}");

        await reply.Content.LoadIntoBufferAsync(mostBytes, token);
        return new Outcome(Error: null, await reply.Content.ReadAsByteArrayAsync(token));
    }

    /// <summary>
    /// The transfer ends on another thread, so its state is read as final only once it has ended: a transfer that succeeds between
    /// two looks would otherwise seem to have ended some other way.
    /// </summary>
    private Outcome? Poll()
    {
        if (!_Transfer.IsCompleted)
            return _Deadline.IsDone ? new Outcome("The request timed out.") : null;

        return _Transfer.IsCompletedSuccessfully
            ? _Transfer.Result
            : new Outcome(_Transfer.Exception?.GetBaseException().Message ?? "The request was abandoned.");
    }

    private sealed record Outcome(string? Error, byte[]? Bytes = null);
}
