namespace Tavren.ServerControl;

/// <summary>
/// A request whose reply is text, which may come compressed and is inflated beside the frames. A reply that cannot be inflated is a
/// failed request.
/// </summary>
internal sealed class TextRequest(HttpRequest request) : IWaitable, IDisposable
{
    private Task<string>? _Reading;
    private bool _IsRead;

    public bool IsDone => _IsRead || (Reading is { IsCompleted: true } reading && Read(reading));

    public string? Error { get; private set; }

    /// <summary>Empty after a failure.</summary>
    public string Text { get; private set; } = "";

    public static TextRequest Get(string? url) => new(HttpRequest.Get(url, HttpLimits.Document));

    public static TextRequest Post(string? url, params (string Name, string? Value)[] form) => new(HttpRequest.Post(url, form));

    /// <summary>The check value that the makers' servers expect.</summary>
    public static string CheckValue(string values, string secret) => Framework.Utility.GenerateMD5(values + secret).ToLowerInvariant();

    /// <summary>Whether a document came; logs the error when there was one.</summary>
    public bool HasDocument()
    {
        if (Error is not null)
            Log.Info(Error);
        return Text.Length > 0;
    }

    /// <summary>The reply's inflating, which begins once the transfer has ended.</summary>
    private Task<string>? Reading
    {
        get
        {
            if (_Reading is null && request.IsDone)
            {
                var reply = request.Bytes;
                _Reading = Task.Run(() => Framework.Utility.GetText(reply));
            }

            return _Reading;
        }
    }

    public void Dispose() => request.Dispose();

    private bool Read(Task<string> reading)
    {
        if (reading.IsCompletedSuccessfully)
            (Text, Error) = (reading.Result, request.Error);
        else
            Error = reading.Exception?.GetBaseException().Message ?? "The reply could not be read.";
        return _IsRead = true;
    }
}
