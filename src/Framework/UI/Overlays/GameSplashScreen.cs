using System.Runtime.ExceptionServices;

namespace Tavren.Framework.UI;

/// <summary>Shows pictures one after another while the next scene loads, and lets that start when both are done.</summary>
public class GameSplashScreen : DynamicBehaviour
{
    private const float GapBetweenPictures = 0.2f;
    private const float ShortestShowing = 0.1f;

    public SplashImage[] Images = [];
    public Texture? FadeTexture;
    public string LevelToLoad = "";

    /// <summary>The back key goes on to the next picture without a fade.</summary>
    public bool FastEscape;

    public float MaxLoadProgress = 0.8f;

    private readonly Image _Picture = new();
    private readonly UICommand _Command = new();
    private Fading? _Fading;
    private SceneLoad? _Load;
    private TimeWatch _PictureTW;
    private TimeWatch _NextStepTW;
    private int _Index = -1;
    private bool _IsCompleted;

    /// <summary>The last picture has faded out.</summary>
    public event EventHandler? Completed;

    protected Frame Frame { get; } = new("SplashFrame");

    /// <summary>The last picture is up and the next scene is not ready to follow it.</summary>
    private protected bool IsAheadOfLoad => _Index >= Images.Length - 1 && _Load?.Progress < MaxLoadProgress;

    private protected virtual bool MayLeavePicture => true;

    private protected virtual bool MayCutFade => false;

    private protected virtual bool CanLoad => !string.IsNullOrEmpty(LevelToLoad);

    /// <summary>The back key, or a key or button that would press a control or go back.</summary>
    protected virtual bool Escape() =>
        Input.WasPressed(Input.Back) || (_Command.GetDefaultInput() && _Command.Key is KeyCommand.Enter or KeyCommand.Cancel);

    protected virtual void OnCompleted()
    {
        ReleaseScene();
        Completed?.Invoke(this, EventArgs.Empty);
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Fading = GetComponent<Fading>();
        _Fading?.Alpha = 1;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Time.Scale = 1;
        Frame.Grid.RowDefinitions.AddStars(1, 1, 1);
        Frame.Grid.ColumnDefinitions.AddStars(1, 1, 1);
        Frame.Grid.Add(_Picture, 1, 1);
        AddControls();
        var cover = new Image { Texture = FadeTexture, Scale = ScaleMode.StretchToFill, AlphaFading = _Fading };
        Frame.Grid.Add(cover, rowSpan: 3, columnSpan: 3);

        if (CanLoad)
        {
            _Load = Scenes.LoadInBackground(LevelToLoad);
            _Load.AllowActivation = false;
        }

        ShowNext();
    }

    protected override void OnFrame()
    {
        // Nothing follows a splash but its next scene, so a next scene that cannot be read or built ends the game with its fault.
        if (_Load?.Fault is { } fault)
            ExceptionDispatchInfo.Throw(fault);

        if (_Index < Images.Length)
        {
            Advance();
            Frame.Update();
        }
        else if (Stored.Replace(ref _IsCompleted, true))
        {
            OnCompleted();
        }
        else
        {
            ReleaseScene();
        }

        base.OnFrame();
    }

    protected override void OnGuiPass() => Frame.OnFullScreenGuiPass();

    /// <summary>Adds what lies between the picture and the fade.</summary>
    private protected virtual void AddControls()
    {
    }

    private protected virtual void NextPicture()
    {
        _NextStepTW.End();
        _Fading?.Alpha = 1;
        if (++_Index >= Images.Length)
        {
            _Picture.Texture = null;
            return;
        }

        var entry = Images[_Index];
        Center(Frame.Grid.ColumnDefinitions, entry.WidthPercent);
        Center(Frame.Grid.RowDefinitions, entry.HeightPercent);
        (_Picture.Scale, _Picture.Texture) = (entry.Scale, entry.GetImage());
        _Fading?.FadeIn();
        _PictureTW.Begin(_Fading is { FadeOutTime: var fade }
            ? MathF.Max(entry.MaxDuration - fade, fade + ShortestShowing)
            : MathF.Max(entry.MaxDuration - ShortestShowing, ShortestShowing));
    }

    private static void Center(IReadOnlyList<TrackDefinition> tracks, float share)
    {
        var percent = Maths.Clamp01(share) * 100;
        tracks[0].Length = tracks[2].Length = GridLength.Stars((100 - percent) / 2);
        tracks[1].Length = GridLength.Stars(percent);
    }

    private void Advance()
    {
        if (_NextStepTW.IsEnabled)
        {
            if (_NextStepTW.IsOver || MayCutFade)
                NextPicture();
        }
        else if (_PictureTW.IsOver)
        {
            ShowNext();
        }
        else if (_PictureTW.ElapsedTime > Images[_Index].MinDuration && Escape() && MayLeavePicture)
        {
            if (FastEscape)
                NextPicture();
            else
                ShowNext();
        }
    }

    /// <summary>Fades the picture out, and has the next one follow.</summary>
    private void ShowNext()
    {
        _PictureTW.End();
        if (!MayLeavePicture)
            return;

        var fading = _Index >= 0 ? _Fading : null;
        fading?.FadeOut();
        _NextStepTW.Begin((fading?.FadeOutTime ?? 0) + GapBetweenPictures);
    }

    private void ReleaseScene()
    {
        if (_Load?.Progress >= MaxLoadProgress)
            _Load.AllowActivation = true;
    }
}
