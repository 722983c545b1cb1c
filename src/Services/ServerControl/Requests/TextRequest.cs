namespace Tavren.ServerControl;

/// <summary>A request whose reply is text, which may come compressed. A reply that cannot be inflated is a failed request.</summary>
internal sealed class TextRequest(HttpRequest request) : IWaitable, IDisposable
{
    private bool _IsRead;

    public bool IsDone => _IsRead || (request.IsDone && Read());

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

    public void Dispose() => request.Dispose();

    private bool Read()
    {
        try
        {
            (Text, Error) = (Framework.Utility.GetText(request.Bytes), request.Error);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Error = exception.Message;
        }

        return _IsRead = true;
    }
}
