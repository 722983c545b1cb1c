namespace Pemlo.Playtest;

/// <summary>Hosts the game without a window, and plays it through the keys and the mouse alone.</summary>
public sealed class Pilot : IDisposable
{
    private static readonly (Chord Chord, Key Key)[] _Keys =
    [
        (Chord.Left, Key.LeftArrow), (Chord.Right, Key.RightArrow), (Chord.Up, Key.UpArrow), (Chord.Down, Key.DownArrow),
        (Chord.Jump, Key.Space), (Chord.Run, Key.X),
    ];

    private Chord _Held;
    private LogEntry? _Fault;

    /// <param name="seed">Every scene starts from it, so that a route plays the same wherever its level comes in a game.</param>
    /// <param name="content">The content to play, if not the shipped.</param>
    public Pilot(ulong seed = 0, ContentFolder? content = null)
    {
        Engine = new Engine(PemloGame.Options with { Content = content ?? ContentFolder.Shipped }) { IsDrawing = false };
        Engine.Logged += entry => _Fault ??= entry.Kind >= LogKind.Error ? entry : null;
        Engine.SceneChanging += _ =>
        {
            Engine.Random.Reseed(seed);
            SceneCount++;
        };
    }

    public static IEnumerable<string> LevelNames => ContentFolder.Shipped.List(Level.Folder).Where(SaveGameManager.IsMainLevel);

    public Engine Engine { get; }

    /// <summary>How many scenes have started.</summary>
    public int SceneCount { get; private set; }

    public static Pilot Start(string scene)
    {
        var pilot = new Pilot();
        pilot.Engine.LoadScene(scene);
        return pilot;
    }

    /// <summary>Plays one frame with these keys down.</summary>
    /// <exception cref="PlaytestException">The game logged an error.</exception>
    public void Step(Chord keys = Chord.None)
    {
        Hold(keys);
        Engine.Step();
        if (_Fault is not null)
            throw new PlaytestException($"{Scenes.ActiveName}: {_Fault}");
    }

    /// <summary>Presses and lets go of keys so that these are down in the next frame, whoever steps it.</summary>
    public void Hold(Chord keys)
    {
        foreach (var (chord, key) in _Keys)
        {
            if ((keys & ~_Held & chord) != 0)
                Engine.Input.Press(key);
            else if ((_Held & ~keys & chord) != 0)
                Engine.Input.Release(key);
        }

        _Held = keys;
    }

    public void Hold(Chord keys, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Step(keys);
    }

    public void HoldUntil(Chord keys, Func<bool> condition, string what, float seconds = 30)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * Engine.FrameTime > seconds)
                throw new PlaytestException($"{Scenes.ActiveName}: waited in vain for {what}.");

            Step(keys);
        }
    }

    public void AwaitScene(string name) => HoldUntil(Chord.None, () => Scenes.ActiveName == name, name);

    /// <summary>Presses a key or a mouse button for the next frame only.</summary>
    public void Tap(Key key)
    {
        Engine.Input.Press(key);
        Engine.Input.Release(key);
    }

    public void Dispose() => Engine.Dispose();
}
