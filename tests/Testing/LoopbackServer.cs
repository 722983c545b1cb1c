using System.Collections.Concurrent;
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Tavren.Testing;

/// <summary>
/// A real HTTP server on this machine, which answers each request on a connection of its own and then hangs up. A path without a
/// reply gives 404. Its port is bound from the start, so another process that looks for a free port cannot take it in the meantime.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly byte[] _EndOfHead = "\r\n\r\n"u8.ToArray();

    private readonly TcpListener _Listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]?> _Replies = new();
    private readonly ConcurrentQueue<(string Target, string Body)> _Requests = new();
    private readonly CancellationTokenSource _Closing = new();
    private readonly string _Address;

    public LoopbackServer()
    {
        _Listener.Start();
        _Address = $"http://{_Listener.LocalEndpoint}";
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
    public string Reply(string path, byte[] body) => Answer(path, $"200 OK\r\nContent-Length: {body.Length}", body);

    /// <summary>Answers with a status and header lines, such as "200 OK\r\nContent-Length: 50", and bytes that need not match them.</summary>
    /// <inheritdoc cref="Reply(string, string)"/>
    public string Answer(string path, string head, byte[] body)
    {
        _Replies[path] = [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nConnection: close\r\n\r\n"), .. body];
        return Url(path);
    }

    /// <inheritdoc cref="Reply(string, string)"/>
    public string Redirect(string path, string location) => Answer(path, $"302 Found\r\nLocation: {location}\r\nContent-Length: 0", []);

    /// <summary>Takes the request and never answers it.</summary>
    /// <inheritdoc cref="Reply(string, string)"/>
    public string Ignore(string path)
    {
        _Replies[path] = null;
        return Url(path);
    }

    public void Dispose()
    {
        _Closing.Cancel();
        _Listener.Stop();
    }

    private async Task Serve()
    {
        while (!_Closing.IsCancellationRequested)
        {
            try
            {
                var client = await _Listener.AcceptTcpClientAsync(_Closing.Token);
                _ = Task.Run(() => Converse(client));
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private async Task Converse(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        try
        {
            var (target, bodyLength) = await ReadHead(stream);
            var body = new byte[bodyLength];
            await stream.ReadExactlyAsync(body, _Closing.Token);
            _Requests.Enqueue((target, Encoding.UTF8.GetString(body)));

            var path = target.Split('?')[0];
            if (!_Replies.TryGetValue(path, out var reply))
                reply = Encoding.ASCII.GetBytes("HTTP/1.1 404 Not Found\r\nConnection: close\r\nContent-Length: 0\r\n\r\n");
            if (reply is null)
                await Task.Delay(Timeout.Infinite, _Closing.Token);
            else
                await stream.WriteAsync(reply, _Closing.Token);
        }
        catch (Exception exception) when (exception is OperationCanceledException or IOException or SocketException)
        {
            // The client or the server went away first.
        }
    }

    /// <returns>The request's target, and the length of the body that follows the head.</returns>
    private async Task<(string Target, int BodyLength)> ReadHead(NetworkStream stream)
    {
        var head = new List<byte>();
        var next = new byte[1];
        while (!CollectionsMarshal.AsSpan(head).EndsWith(_EndOfHead))
        {
            await stream.ReadExactlyAsync(next, _Closing.Token);
            head.Add(next[0]);
        }

        var lines = Encoding.ASCII.GetString(CollectionsMarshal.AsSpan(head)).Split("\r\n");
        var length = lines
            .Select(line => line.Split(':', 2))
            .FirstOrDefault(field => field[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))?[1];
        return (lines[0].Split(' ')[1], length is null ? 0 : int.Parse(length, CultureInfo.InvariantCulture));
    }
}
