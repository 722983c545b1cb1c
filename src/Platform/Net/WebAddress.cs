namespace Tavren.Platform;

/// <summary>Tells the addresses that may be fetched or handed to the browser from those that name a file or a program.</summary>
public static class WebAddress
{
    /// <summary>Null unless the text is an absolute http or https address.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
