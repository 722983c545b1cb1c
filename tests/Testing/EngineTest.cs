using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Tavren.Testing;

/// <summary>Hosts a fresh engine for each test. An exception in a hook fails the test at the end of its frame.</summary>
public abstract class EngineTest : IDisposable
{
    private Exception? _Failure;

    protected EngineTest(params ISceneSource[] sceneSources)
    {
        Restart(new EngineOptions
        {
            Content = new ContentFolder(ContentFolder.Shipped.PathOf("")),
            Assemblies = [.. WithOurReferences(GetType().Assembly)],
            SceneSources = sceneSources,
        });
    }

    protected Engine Engine { get; private set; } = null!;

    protected List<LogEntry> Logged { get; } = [];

    /// <summary>Set by a test that expects an exception to be logged.</summary>
    protected bool ToleratesExceptions { get; set; }

    public virtual void Dispose()
    {
        Engine.Dispose();
        if (Directory.Exists(Engine.Options.DataFolder))
            Directory.Delete(Engine.Options.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowFailure();
    }

    /// <summary>Ends the application and starts it again, by default with the same preferences, data folder and content.</summary>
    protected void Restart(EngineOptions? options = null)
    {
        Engine = new Engine(options ?? Engine.Options);
        Engine.Logged += entry =>
        {
            Logged.Add(entry);
            _Failure ??= ToleratesExceptions ? null : entry.Exception;
        };
    }

    /// <summary>Supplies a content document, such as "templates/ball", from the test itself.</summary>
    protected void AddContent(string name, string yaml) => Engine.Content.Folder.Add(name, yaml);

    /// <summary>Starts a scene made of a YAML list of objects.</summary>
    protected void LoadObjects(string yaml, string sceneName = "Test")
    {
        Engine.LoadScene(sceneName, ContentNode.Parse($"Objects:\n{yaml}", "test.yaml"));
        ThrowFailure();
    }

    /// <summary>Makes an object with one component.</summary>
    protected static T Add<T>(Action<T>? configure = null)
        where T : Component, new() => new GameObject(typeof(T).Name).AddComponent(configure);

    protected static T Find<T>()
        where T : class => Scenes.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected static GameObject Find(string name) =>
        Array.Find(Scenes.FindAll<Transform>(includeInactive: true), found => found.Name == name)?.GameObject
        ?? throw new InvalidOperationException($"There is no object '{name}'.");

    protected void Step(int frames = 1, float frameTime = Engine.FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(frameTime);
            ThrowFailure();
        }
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Engine.FrameTime));

    /// <summary>Steps until the condition holds, and fails when it does not in time.</summary>
    protected void StepUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * Engine.FrameTime > seconds)
                throw new TimeoutException($"The condition did not hold within {seconds} s.");

            Step();
        }
    }

    /// <summary>Runs frames in which no time passes until another thread, or a server, has brought the condition about.</summary>
    protected void AwaitBackground(Func<bool> condition)
    {
        bool HoldsAfterAFrame()
        {
            Step(frameTime: 0);
            return condition();
        }

        if (!SpinWait.SpinUntil(HoldsAfterAFrame, TimeSpan.FromSeconds(30)))
            throw new TimeoutException("The work in the background did not end.");
    }

    /// <summary>
    /// Does the work for each item at once, each in a fresh engine of its own on the shipped content, beside the test's engine: for long
    /// measurements, such as of every theme, that need nothing of the test's own scene. The engines know the classes of the work's own
    /// assembly and take their scenes from <paramref name="sceneSources"/> too. An exception in a hook fails the test.
    /// </summary>
    protected static TResult[] InFreshEngines<TItem, TResult>(
        IEnumerable<TItem> items, Func<TItem, TResult> work, params ISceneSource[] sceneSources)
    {
        var options = new EngineOptions
        {
            Content = new ContentFolder(ContentFolder.Shipped.PathOf("")),
            Assemblies = [.. WithOurReferences(work.Method.Module.Assembly)],
            SceneSources = sceneSources,
        };

        // The new engines must not see the test's engine as theirs, or each would end it.
        Task<TResult>[] runs;
        using (ExecutionContext.SuppressFlow())
            runs = [.. items.Select(item => Task.Run(() => InFreshEngine(item, work, options)))];
        return Task.WhenAll(runs).GetAwaiter().GetResult();
    }

    /// <summary>What the last frame drew.</summary>
    protected Texture Capture() => new SoftwareRenderer().Capture(Engine.DrawList);

    /// <summary>Presses a key in one frame and releases it in the next.</summary>
    protected void Tap(Key key)
    {
        Engine.Input.Press(key);
        Engine.Input.Release(key);
        Step(2);
    }

    /// <summary>Moves the mouse to a point in GUI coordinates, y down.</summary>
    protected void PointAt(Vector2 point) => Engine.Input.MoveMouse(point with { Y = Screen.Height - point.Y });

    /// <summary>Clicks at a point in GUI coordinates, y down.</summary>
    protected void Click(Vector2 point)
    {
        PointAt(point);
        Tap(Key.Mouse0);
    }

    /// <summary>Drags with the left button between two points in GUI coordinates, y down.</summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        Engine.Input.Press(Key.Mouse0);
        Step();
        PointAt(to);
        Step();
        Engine.Input.Release(Key.Mouse0);
        Step(2);
    }

    private static TResult InFreshEngine<TItem, TResult>(TItem item, Func<TItem, TResult> work, EngineOptions options)
    {
        Exception? failure = null;
        TResult result;
        var fresh = options with
        {
            Content = new ContentFolder(options.Content.PathOf("")),
            DataFolder = Path.Combine(Path.GetTempPath(), $"tavren-{Guid.NewGuid():N}"),
            Preferences = new(),
        };
        using (var engine = new Engine(fresh))
        {
            engine.Logged += entry => failure ??= entry.Exception;
            result = work(item);
        }

        if (Directory.Exists(fresh.DataFolder))
            Directory.Delete(fresh.DataFolder, recursive: true);

        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
        return result;
    }

    private static IEnumerable<Assembly> WithOurReferences(Assembly assembly) => assembly.GetReferencedAssemblies()
        .Where(name => name.Name?.Split('.')[0] is "Tavren" or "Pemlo")
        .SelectMany(name => WithOurReferences(Assembly.Load(name)))
        .Prepend(assembly);

    private void ThrowFailure()
    {
        var failure = _Failure;
        _Failure = null;
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }
}
