using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavren.Testing;

/// <summary>A real HTTP server on this machine. A path without a reply gives 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _Listener = new();
    private readonly ConcurrentDictionary<string, Action<HttpListenerResponse>> _Replies = new();
    private readonly ConcurrentQueue<(string Target, string Body)> _Requests = new();
    private readonly string _Address;

    public LoopbackServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            _Address = $"http://{probe.LocalEndpoint}";
        }

        _Listener.Prefixes.Add($"{_Address}/");
        _Listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>The path and query, and the body, of each request so far.</summary>
    public (string Target, string Body)[] Requests => [.. _Requests];

    public static byte[] Gzip(string text)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    public string Url(string path) => _Address + path;

    /// <returns>The path's address.</returns>
    public string Reply(string path, string text) => Reply(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Reply(string, string)"/>
    public string Reply(string path, byte[] body) => Reply(path, response => response.Close(body, willBlock: false));

    /// <inheritdoc cref="Reply(string, string)"/>
    public string Reply(string path, Action<HttpListenerResponse> answer)
    {
        _Replies[path] = answer;
        return Url(path);
    }

    public void Dispose() => _Listener.Close();

    private async Task Serve()
    {
        while (_Listener.IsListening)
        {
            var context = await _Listener.GetContextAsync();
            _Requests.Enqueue((context.Request.RawUrl!, await new StreamReader(context.Request.InputStream).ReadToEndAsync()));
            if (_Replies.TryGetValue(context.Request.Url!.AbsolutePath, out var answer))
            {
                answer(context.Response);
                continue;
            }

            context.Response.StatusCode = (int)HttpStatusCode.NotFound;
            context.Response.Close();
        }
    }
}
