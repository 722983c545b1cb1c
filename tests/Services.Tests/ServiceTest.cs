using Tavren.Framework.IO;

namespace Tavren.Services.Tests;

/// <summary>An engine on a pretended phone, with a server of its own.</summary>
public abstract class ServiceTest : EngineTest
{
    protected const string OurPackage = "com.tavren.test";

    protected ServiceTest() =>
        Restart(Engine.Options with { Identifier = OurPackage, Device = Phone, Java = Phone, VideoPlayer = Phone, Calendar = Phone });

    protected LoopbackServer Server { get; } = new();

    protected FakePhone Phone { get; } = new();

    /// <summary>Every file under the data folder, relative to it.</summary>
    protected static string[] StoredFiles => Directory.Exists(App.DataFolder)
        ? [.. Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(App.DataFolder, path).Replace('\\', '/')).Order(StringComparer.Ordinal)]
        : [];

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected static byte[] Picture(int width = 8) => new Texture(width, 8).EncodePng();

    protected static string Xml(IStreamable document) => SaveUtil.SaveToXmlContent(document);

    /// <summary>Lets time pass in one stride, and runs a frame after it.</summary>
    protected void Skip(float seconds)
    {
        Step();
        Step(frameTime: seconds);
        Step();
    }

    /// <summary>Skips to an attempt that must be due by then, and waits for its end.</summary>
    protected void Download(float after, Func<bool> isBusy)
    {
        Step();
        Step(frameTime: after);
        Assert.True(isBusy());
        AwaitBackground(() => !isBusy());
    }

    protected bool HasLogged(string text) => Logged.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));
}
