/*
 * Plays the phone, the Java bridge and its objects, the video player and the clock at once. What
 * the services ask for is written to Calls as text for the tests to compare, and time moves when a
 * test sets it or a video is played.
 */
namespace Tavren.Services.Tests;

/// <summary>Notes what the services ask of a phone: calls into Java, links and videos.</summary>
public sealed class FakePhone : TimeProvider, IDevice, IJavaBridge, IJavaObject, IVideoPlayer
{
    public List<string> Calls { get; } = [];

    public HashSet<string> Installed { get; } = [];

    public DateTimeOffset Now { get; set; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    /// <summary>How long the player holds the game.</summary>
    public double VideoSeconds { get; set; }

    public bool CanPlay { get; set; } = true;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public IJavaObject PlayerClass => this;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Vibrate() => Call("rumble");

    public void OpenUrl(string url) => Call("browser", url);

    public IJavaObject Create(string className) => this;

    public void Call(string method, params object?[] arguments) => Calls.Add($"{method}({string.Join(", ", arguments)})");

    public T Call<T>(string method, params object?[] arguments)
    {
        Call(method, arguments);
        // The wanted type picks the answer: bool tells whether the sole argument is an installed
        // package, int gives 7, string the method's name, IJavaObject this object. A type that
        // fits none throws.
        object[] answers = [arguments is [string package] && Installed.Contains(package), 7, method, this];
        return answers.OfType<T>().First();
    }

    public T GetStatic<T>(string field) => Call<T>(field);

    public bool Play(string path, VideoControls controls)
    {
        Call("play", Path.GetFileName(path), controls);
        // The clock advances by the video's length, as if the caller had waited for it.
        Now += TimeSpan.FromSeconds(VideoSeconds);
        return CanPlay;
    }
}
