namespace Tavren.Platform;

/// <summary>Holds the scene that was last asked for until the end of a frame.</summary>
internal sealed class SceneLoader(Engine engine, IReadOnlyList<ISceneSource> sources)
{
    private SceneLoad? _Pending;

    public ScenePlan? Read(string name) =>
        sources.Select(source => source.Read(engine.Content, name)).FirstOrDefault(plan => plan is not null);

    public SceneLoad Request(string name, bool inBackground)
    {
        var load = new SceneLoad(Read(name)) { Progress = inBackground ? 0 : SceneLoad.ReadyProgress };
        if (load.Plan is null)
            Log.Error($"There is no scene '{name}'.");
        else
            _Pending = load;
        return load;
    }

    public void Cancel() => _Pending = null;

    public void Advance()
    {
        if (_Pending is not { Plan: { } plan } load)
            return;

        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = SceneLoad.ReadyProgress;
        }
        else if (load.AllowActivation)
        {
            engine.LoadScene(plan);
            load.Progress = 1;
        }
    }
}
