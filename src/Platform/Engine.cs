namespace Tavren.Platform;

/// <summary>
/// The whole engine, with no window: a host hands it input, steps it, and takes away what to draw and play.
/// The static facades look at the one that this thread made, stepped or loaded a scene in last, which the tasks and threads that it
/// starts see too; so engines on separate threads, such as tests side by side, each see their own.
/// </summary>
public sealed class Engine : IDisposable
{
    /// <summary>The length of a frame in the window, and of a physics step unless the game changes it.</summary>
    public const float FrameTime = 1f / 60;

    private static readonly AsyncLocal<Engine?> _Current = new();

    /// <summary>The engine whose frame this thread is running: the same answer as the flow's, and quicker, which the facades want often.</summary>
    [ThreadStatic]
    private static Engine? _Stepping;

    /// <summary>The most different exceptions that the log tells.</summary>
    private const int MostFaults = 1000;

    private readonly HashSet<string> _Faults = [];
    private bool _IsDisposed;

    public Engine(EngineOptions options)
    {
        Running?.Dispose();
        _Current.Value = this;
        Options = options;
        Random = new RandomSource(options.Seed);
        CosmeticRandom = new RandomSource(~options.Seed);
        Content = new ContentLibrary(options.Content, options.Assemblies);
        PhysicsWorld = new PhysicsWorld(options.Content);
        Loader = new SceneLoader(this, [new SceneFiles(), .. options.SceneSources]);
    }

    public event Action<LogEntry>? Logged;

    /// <summary>Raised with the new scene's name once the old one is gone and before the new one starts.</summary>
    public event Action<string>? SceneChanging;

    public static Engine Current => Running ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>A task that outlives its engine finds none.</summary>
    internal static Engine? Running =>
        _Stepping is { _IsDisposed: false } stepping ? stepping : _Current.Value is { _IsDisposed: false } engine ? engine : null;

    public EngineOptions Options { get; }

    public ContentLibrary Content { get; }

    public RandomSource Random { get; }

    /// <summary>The host reports key, pointer and controller events here between frames.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The host's sound device claims this and reads from it.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>The picture of the last frame that was drawn.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>A host clears this for frames that nobody will see. They play exactly the same.</summary>
    public bool IsDrawing { get; set; } = true;

    /// <summary>Whether the host should show the system's cursor.</summary>
    public bool IsCursorVisible { get; internal set; } = true;

    public bool IsQuitRequested { get; internal set; }

    internal RandomSource CosmeticRandom { get; }

    internal Clock Clock { get; } = new();

    internal Scene Scene { get; } = new();

    internal Dictionary<Type, object> Locals { get; } = [];

    internal RenderSystem Rendering { get; } = new();

    internal GuiSystem Gui { get; } = new();

    internal CanvasSystem Canvases { get; } = new();

    internal SceneLoader Loader { get; }

    internal PhysicsWorld PhysicsWorld { get; }

    internal InputState InputState { get; } = new();

    internal (int Width, int Height) Resolution { get; set; } = (Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>Changes scene at once. For hosts, between frames; game code asks through <see cref="Scenes"/>.</summary>
    public void LoadScene(string name)
    {
        Enter();
        LoadScene(Loader.Read(name) ?? throw new FileNotFoundException($"There is no scene '{name}'."));
    }

    /// <inheritdoc cref="LoadScene(string)"/>
    public void LoadScene(string name, ContentNode document)
    {
        Enter();
        LoadScene(SceneFiles.Plan(name, document));
    }

    /// <inheritdoc cref="LoadScene(string)"/>
    public void LoadScene(ScenePlan plan)
    {
        Enter();
        Loader.Cancel();
        Leave(plan.Name);
        Scene.Prepare(plan.Name, plan.Build);
        StartPrepared();
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float frameTime = FrameTime)
    {
        Enter();
        var outer = _Stepping;
        _Stepping = this;
        try
        {
            RunFrame(frameTime);
        }
        finally
        {
            _Stepping = outer;
        }
    }

    /// <summary>The window has been minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        Enter();
        Broadcast(static (component, value) => component.OnAppPause(value), paused);
    }

    public void SetFocused(bool focused)
    {
        Enter();
        Broadcast(static (component, value) => component.OnAppFocus(value), focused);
    }

    public void Dispose()
    {
        if (_IsDisposed)
            return;

        Enter();
        Loader.Cancel();
        Scene.Clear(keepSurvivors: false);
        Options.Preferences.Flush();
        _IsDisposed = true;
        if (_Current.Value == this)
            _Current.Value = null;
    }

    private void RunFrame(float frameTime)
    {
        Clock.BeginFrame(frameTime);
        if (!Mixer.IsClaimed)
            Mixer.Skip(frameTime);
        InputState.BeginFrame(Input);
        Scene.RunFirstFrames();
        Canvases.Deliver(InputState.GuiEvents);
        while (Clock.NextPhysicsStep())
        {
            Scene.Run(Hook.OnPhysicsStep);
            PhysicsWorld.Step(Clock.Delta);
        }

        Scene.Run(Hook.OnFrame);
        Scene.Routines.Run(atEndOfFrame: false);
        Scene.Run(Hook.OnAnimate);
        Scene.Run(Hook.OnLateFrame);
        Rendering.UpdateVisibility();
        Draw();
        Scene.Routines.Run(atEndOfFrame: true);
        Scene.FinishDestruction();
        Loader.Advance();
    }

    /// <summary>
    /// Makes this the engine that the static facades see from here on, in this thread and what it starts: a test that starts its
    /// application again may end it from a thread that only saw the first start.
    /// </summary>
    private void Enter()
    {
        if (!_IsDisposed)
            _Current.Value = this;
    }

    internal static void Write(LogEntry entry)
    {
        if (Running is { } engine && (entry.Kind != LogKind.Exception || engine.IsNewFault(entry)))
            engine.Logged?.Invoke(entry);
    }

    /// <summary>
    /// An exception that a hook throws every frame is told once, where it was thrown and with what; so many different ones that they
    /// would fill memory are told no more.
    /// </summary>
    private bool IsNewFault(LogEntry entry) => _Faults.Count < MostFaults && _Faults.Add(entry.ToString());

    /// <summary>Builds a scene behind the running one, and has the host upload the atlas pages that it opened.</summary>
    internal void Prepare(ScenePlan plan)
    {
        var opened = Content.Folder.Pictures.OpenedPages.Count;
        Scene.Prepare(plan.Name, plan.Build);
        if (IsDrawing)
            DrawList.Expect(Content.Folder.Pictures.OpenedPages.Skip(opened));
    }

    /// <summary>Ends the running scene and starts the prepared one in its place.</summary>
    internal void ChangeToPrepared(string name)
    {
        Leave(name);
        StartPrepared();
    }

    private void Draw()
    {
        if (IsDrawing)
        {
            DrawList.Reset(Screen.Size);
            Rendering.Draw(DrawList);
            Gui.Painter.Begin(DrawList);
            Canvases.Draw(Gui.Painter);
        }

        Gui.Run(Scene, InputState, IsDrawing);
        Gui.Painter.Flush(DrawList);
    }

    private void Leave(string nextScene)
    {
        Scene.Clear(keepSurvivors: true);
        PhysicsWorld.Layers.Restore();
        SceneChanging?.Invoke(nextScene);
    }

    private void StartPrepared()
    {
        Scene.Activate();
        Rendering.BeginScene(Scene.FindAll<Renderer>(includeInactive: false));
    }

    private void Broadcast(Action<Component, bool> hook, bool value)
    {
        foreach (var component in Scene.FindAll<Component>(includeInactive: false))
            component.Notify(hook, value);
    }
}
