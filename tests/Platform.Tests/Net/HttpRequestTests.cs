/*
 * Runs HttpRequest against a loopback server that a test scripts beforehand with replies,
 * redirects or raw answers. The test then waits on IsDone before it reads Error and Bytes, and the
 * server's own record shows what really went over the wire. xUnit builds a new instance for each
 * test case, so scripted paths and recorded requests do not leak from one case to the next.
 */
namespace Tavren.Platform.Tests;

public sealed class HttpRequestTests : EngineTest
{
    private static readonly HttpLimits _Limits = new(Bytes: 100, Seconds: 5);

    private readonly LoopbackServer _Server = new();

    public override void Dispose()
    {
        _Server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_form_keeps_its_order_and_a_redirect_is_followed()
    {
        _Server.Reply("/new", "done");
        using var request = HttpRequest.Post(_Server.Redirect("/old", "/new"), ("z", "a&b=c"), ("a", "س"));
        AwaitBackground(() => request.IsDone);

        Assert.Null(request.Error);
        Assert.Equal("done"u8.ToArray(), request.Bytes);
        // Escaping & as %26 and = as %3D keeps "a&b=c" one value, and س goes out as its UTF-8
        // bytes D8 B3. The second request has no body, so the redirect does not send the form
        // again.
        Assert.Equal([("/old", "z=a%26b%3Dc&a=%D8%B3"), ("/new", "")], _Server.Requests);
    }

    [Theory]
    [InlineData("/missing", "404")]
    [InlineData("/huge", "100")]
    [InlineData("/huge-without-length", "100")]
    [InlineData("/short", "")]
    [InlineData("/to-file", "not a web address")]
    [InlineData("/loop", "too many redirects")]
    [InlineData("file:///etc/passwd", "not a web address")]
    [InlineData("relative/path", "not a web address")]
    public void A_bad_address_or_reply_is_an_error_without_a_body(string target, string error)
    {
        // One byte over the 100 that _Limits allows.
        _Server.Reply("/huge", new byte[101]);
        _Server.Redirect("/to-file", "file:///etc/passwd");
        _Server.Redirect("/loop", "/loop");
        // Chunk size 65 is hexadecimal for 101. No length is announced, so the limit can be
        // noticed only while the body arrives.
        _Server.Answer(
            "/huge-without-length", "200 OK\r\nTransfer-Encoding: chunked", [.. "65\r\n"u8, .. new byte[101], .. "\r\n0\r\n\r\n"u8]);
        // Promises 50 bytes and sends 10. Both are under the limit, so the error has to come from
        // the missing rest.
        _Server.Answer("/short", "200 OK\r\nContent-Length: 50", new byte[10]);

        using var request = HttpRequest.Get(target.StartsWith('/') ? _Server.Url(target) : target, _Limits);
        AwaitBackground(() => request.IsDone);

        Assert.Contains(error, request.Error);
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void Frames_go_on_while_a_silent_server_runs_out_of_time()
    {
        using var request = HttpRequest.Get(_Server.Ignore("/silent"), _Limits);
        // The clock is stopped once the server has the request. The steps then reach 4.9 and 5.1
        // seconds, either side of the 5 allowed, which shows that the timeout does not follow
        // Time.Scale.
        AwaitBackground(() => _Server.Requests.Length == 1);
        Time.Scale = 0;
        StepSeconds(4.9f);
        Assert.False(request.IsDone);

        StepSeconds(0.2f);
        Assert.True(request.IsDone);
        Assert.Equal("The request timed out.", request.Error);
    }
}
