using System.Collections;
using Tavren.Storage;

namespace Tavren.ServerControl;

/// <summary>Fetches one file. It is decoded and written beside the frames, and appears under its name only when it is whole.</summary>
internal sealed class MediaDownload
{
    private readonly HttpLimits _Limits;
    private readonly int _FewestBytes;
    private readonly Action<string, byte[]> _Write;

    private MediaDownload(HttpLimits limits, int fewestBytes, Action<string, byte[]> write) =>
        (_Limits, _FewestBytes, _Write) = (limits, fewestBytes, write);

    public bool HasFailed { get; private set; }

    public bool IsWritten { get; private set; }

    /// <summary>Stores a PNG or JPEG reply as JPEG, and fails on any other.</summary>
    public static MediaDownload OfPicture() => new(HttpLimits.Picture, fewestBytes: 0, static (path, bytes) =>
        CacheFiles.WritePicture(Texture.Decode(bytes) ?? throw new InvalidDataException("The reply is not a picture."), path));

    /// <summary>Stores the reply as it is. A shorter one than <paramref name="fewestBytes"/> is dropped, which is no failure.</summary>
    public static MediaDownload OfFile(int fewestBytes) =>
        new(HttpLimits.Video, fewestBytes, static (path, bytes) => SafeFile.Write(path, bytes));

    public IEnumerator Run(string url, string path)
    {
        using var request = HttpRequest.Get(url, _Limits);
        yield return request;

        var (error, bytes) = (request.Error, request.Bytes);
        if (error is null && bytes.Length >= _FewestBytes)
        {
            var writing = Task.Run(() => _Write(path, bytes));
            yield return Wait.For(writing);
            error = writing.Exception?.GetBaseException().Message;
            IsWritten = error is null;
        }

        HasFailed = error is not null;
        if (error is not null)
            Log.Info(error);
    }
}
