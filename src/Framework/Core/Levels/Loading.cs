namespace Tavren.Framework;

/// <summary>The base of a loading scene: it loads the next level in the background, eases a progress value, and fades out.</summary>
public abstract class Loading : DynamicBehaviour
{
    private const float ShownAsComplete = 0.99f;
    private const float DelayAfterFade = 0.5f;

    /// <summary>The fastest rise of <see cref="Progress"/>, per second.</summary>
    public float MaxProgressSpeed = 0.2f;

    /// <summary>A load that has come further than this counts as complete.</summary>
    public float MaxLoadProgress = 0.8f;

    public bool AutoActiveScene = true;

    /// <summary>Under an authoring tool only: load nothing, and just let the progress rise.</summary>
    public bool TestMode;

    private SceneLoad? _LoadingAsyncOperation;
    private Fading _Fading = null!;
    private TimeWatch _ActivateSceneTW;

    /// <summary>The progress to show, 0 to 1.</summary>
    public float Progress
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnProgressChanged();
        }
    }

    protected abstract string NextLevel { get; }

    protected abstract void OnProgressChanged();

    protected override void GetReferences()
    {
        base.GetReferences();
        _Fading = RequireComponent<Fading>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _Fading.FadeToZero(resetAlpha: true);
        TestMode &= App.IsEditor;
        _LoadingAsyncOperation = TestMode ? null : Scenes.LoadInBackground(NextLevel);
        _LoadingAsyncOperation?.AllowActivation = false;
    }

    protected override void OnFrame()
    {
        var goal = _LoadingAsyncOperation is { } load && load.Progress <= MaxLoadProgress ? load.Progress : 1;
        if (goal > Progress)
            Progress = Maths.MoveTowards(Progress, goal, MaxProgressSpeed * Time.Delta);

        if (AutoActiveScene && !_ActivateSceneTW.IsEnabled && Progress > ShownAsComplete)
        {
            _ActivateSceneTW.Begin(_Fading.FadeOutTime + DelayAfterFade);
            _Fading.FadeToOne();
        }
        else if (_ActivateSceneTW.IsEnabledAndOver)
        {
            _LoadingAsyncOperation?.AllowActivation = true;
        }
        base.OnFrame();
    }
}
