namespace Tavren.Platform;

/// <summary>The size of reply, and the real time, beyond which a request has failed.</summary>
public readonly record struct HttpLimits(int Bytes, float Seconds)
{
    private const int Megabyte = 1024 * 1024;

    public static HttpLimits Document => new(2 * Megabyte, 30);

    public static HttpLimits Picture => new(8 * Megabyte, 60);

    public static HttpLimits Video => new(100 * Megabyte, 600);
}
