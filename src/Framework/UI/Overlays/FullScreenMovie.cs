namespace Tavren.Framework.UI;

/// <summary>
/// The place of a full-screen movie in a scene, with its settings. The game ships no movies and no player for them,
/// so it never begins, and it switches itself off at its first frame.
/// </summary>
public class FullScreenMovie : DynamicBehaviour
{
    private const float EndDelay = 0.1f;

    public int GUIDepth = 9;
    public ScaleMode Scale = ScaleMode.ScaleToFit;
    public Texture? FadeTexture;
    public Texture? Background;

    /// <summary>Seconds before the back key can end the movie.</summary>
    public float AllowEscapeAfter = 2;

    /// <summary>Ends without waiting for the fade.</summary>
    public bool FastEscape;

    /// <summary>The movie counts as a cut scene.</summary>
    public bool CutSceneEnable;

    /// <summary>A cover of the scene, to be lifted when the movie ends.</summary>
    public Fading? SceneFading;

    private readonly Frame _Frame = new("MovieFrame");
    private readonly Image _ImgMovie = new();
    private Fading? _Fading;
    private TimeWatch _MovieTW;
    private TimeWatch _EndTW;
    private bool _SavedCutSceneEnable;

    public event EventHandler? Begin;
    public event EventHandler? End;

    public Texture? CurrentlyPlaying => _ImgMovie.Texture;

    public bool IsPlaying => _MovieTW.IsEnabled || _EndTW.IsEnabled;

    /// <summary>Does nothing: a subclass that can play a movie passes its picture to <see cref="Present"/>.</summary>
    public virtual void Play(Texture? movie)
    {
    }

    /// <summary>Does nothing: a subclass that plays a movie stops it here.</summary>
    public virtual void Stop()
    {
    }

    /// <summary>Shows a picture that its caller keeps filling, for so many seconds or until the player escapes.</summary>
    protected void Present(Texture movie, float length)
    {
        if (!IsPlaying)
            _SavedCutSceneEnable = Global.CutSceneEnable;
        Global.CutSceneEnable |= CutSceneEnable;
        _ImgMovie.Texture = movie;
        _EndTW.End();
        _MovieTW.Begin(length);
        _Fading?.FadeToZero();
        Enabled = true;
        OnBegin();
    }

    protected virtual void OnBegin() => Begin?.Invoke(this, EventArgs.Empty);

    protected virtual void OnEnd() => End?.Invoke(this, EventArgs.Empty);

    protected virtual bool Escape() => Input.WasPressed(Input.Back);

    protected override void GetReferences()
    {
        base.GetReferences();
        _Fading = GetComponent<Fading>();
        _Fading?.Alpha = 1;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _Frame.Grid.Add(new Image { Texture = Background, Scale = ScaleMode.StretchToFill });
        _Frame.Grid.Add(_ImgMovie).Scale = Scale;
        _Frame.Grid.Add(new Image { Texture = FadeTexture, Scale = ScaleMode.StretchToFill, AlphaFading = _Fading });
    }

    protected override void OnFrame()
    {
        if (_MovieTW.IsEnabledAndOver || (_MovieTW.ElapsedTime > AllowEscapeAfter && Escape()))
            FadeOut();
        else if (_EndTW.IsEnabledAndOver)
            Finish();

        Enabled = IsPlaying;
        _Frame.Update();
        base.OnFrame();
    }

    protected override void OnGuiPass()
    {
        if (!IsPlaying)
            return;

        Gui.Depth = GUIDepth;
        _Frame.OnFullScreenGuiPass();
    }

    private void FadeOut()
    {
        _EndTW.Begin(FastEscape ? 0 : (_Fading?.FadeOutTime ?? 0) + EndDelay);
        _Fading?.FadeToOne();
        _MovieTW.End();
    }

    private void Finish()
    {
        _EndTW.End();
        _ImgMovie.Texture = null;
        if (CutSceneEnable)
            Global.CutSceneEnable = _SavedCutSceneEnable;
        SceneFading.OrNull()?.FadeToZero();
        OnEnd();
    }
}
