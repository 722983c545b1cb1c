namespace Tavren.Platform;

/// <summary>Holds the scene that was last asked for until the end of a frame, or builds it behind the running one.</summary>
internal sealed class SceneLoader(Engine engine, IReadOnlyList<ISceneSource> sources)
{
    /// <summary>The progress of a background load whose build waits for the frame that asked for it to be shown.</summary>
    private const float AskedProgress = 0.1f;

    private SceneLoad? _Pending;

    public ScenePlan? Read(string name) =>
        sources.Select(source => source.Read(engine.Content, name)).FirstOrDefault(plan => plan is not null);

    /// <summary>
    /// Asks for a scene. A scene asked for at once that cannot be read fails here; one asked for in the background holds its fault for
    /// the one who waits for it.
    /// </summary>
    public SceneLoad Request(string name, bool inBackground)
    {
        ScenePlan? plan;
        try
        {
            plan = Read(name);
        }
        catch (ContentException fault) when (inBackground)
        {
            return new SceneLoad(null) { Fault = fault };
        }

        var load = new SceneLoad(plan) { Progress = inBackground ? 0 : SceneLoad.ReadyProgress };
        if (load.Plan is null)
        {
            Log.Error($"There is no scene '{name}'.");
        }
        else
        {
            Cancel();
            _Pending = load;
        }

        return load;
    }

    /// <summary>Forgets the scene asked for, and destroys it if it has been built.</summary>
    public void Cancel()
    {
        if (_Pending is { IsBuilt: true })
            engine.Scene.Discard();
        _Pending = null;
    }

    public void Advance()
    {
        if (_Pending is not { Plan: { } plan } load)
            return;

        if (load.Progress < AskedProgress)
        {
            load.Progress = AskedProgress;
        }
        else if (load.Progress < SceneLoad.ReadyProgress)
        {
            // A build that fails is not tried again.
            _Pending = null;
            try
            {
                engine.Prepare(plan);
            }
            catch (ContentException fault)
            {
                load.Fault = fault;
                return;
            }

            (_Pending, load.IsBuilt, load.Progress) = (load, true, SceneLoad.ReadyProgress);
        }
        else if (load.AllowActivation)
        {
            _Pending = null;
            if (load.IsBuilt)
                engine.ChangeToPrepared(plan.Name);
            else
                engine.LoadScene(plan);
            load.Progress = 1;
        }
    }
}
