/// <summary>Opens and closes the scene with an iris round the hero's head. A <see cref="Fading"/> on its object times it.</summary>
[OneInstance]
public partial class HoleFadeScreen : DynamicBehaviour
{
    private const float DistanceWithoutHero = 20;
    private const float LeastOpacity = 0.7f;

    public int Depth = 1;

    /// <summary>The picture of the hole while the hero lives.</summary>
    public Texture? Normal;
    public Texture? Dead;

    /// <summary>The fill round the hole.</summary>
    public Texture? Black;

    /// <summary>Seconds of black before the scene first opens.</summary>
    public float StartDelay = 0.5f;

    private Fading _Fading = null!;
    private TimeWatch _StartDelayTW;
    private Texture? _HolePicture;
    private Vector3 _HolePosition;
    private Rect _Hole;
    private bool _StayBlack;

    public float FadeOutTime => _Fading.FadeOutTime;

    public void FadeIn()
    {
        _Fading.FadeIn(true);
        Begin(stayBlack: false);
    }

    public void FadeOut()
    {
        _Fading.FadeOut(true);
        Begin(stayBlack: true);
    }

    /// <summary>Chooses the hole's picture and returns the point in the world that it is centred on.</summary>
    protected virtual Vector3 GetHolePosition()
    {
        if (Player.Instance is { IsDead: false } player)
        {
            _HolePicture = Normal;
            return player.Transform.Position + Vector3.Up * player.Height;
        }

        if (Camera.Main is not { } camera)
            return Vector3.Zero;

        _HolePicture = Dead;
        return camera.Transform.Position + camera.Transform.Forward * DistanceWithoutHero;
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Fading = RequireComponent<Fading>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _StartDelayTW.Begin(StartDelay);
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (_StartDelayTW.IsEnabledAndOver)
        {
            _StartDelayTW.End();
            if (!_StayBlack)
                FadeIn();
        }

        if (_Fading.IsFading)
            PlaceHole();
    }

    protected override void OnGuiPass()
    {
        Gui.Depth = Depth;
        if (_Fading.IsFading && !_StartDelayTW.IsEnabled)
            DrawIris();
        else if (_StayBlack || _StartDelayTW.IsEnabled)
            Gui.DrawTexture(Screen.Area, Black);
    }

    private void Begin(bool stayBlack)
    {
        _HolePosition = GetHolePosition();
        _StayBlack = stayBlack;
        Enabled = true;
        PlaceHole();
    }

    private void PlaceHole()
    {
        var point = Vector2.Clamp(Camera.Main?.WorldToScreenPoint(_HolePosition).XY ?? Screen.Size / 2, Vector2.Zero, Screen.Size);
        var toFarEdges = Vector2.Max(point, Screen.Size - point);
        var halfSize = new Vector2(MathF.Max(toFarEdges.X, toFarEdges.Y) * 2 * (1 - _Fading.Alpha));
        _Hole = new Rect(point with { Y = Screen.Height - point.Y } - halfSize, halfSize * 2);
    }

    /// <summary>
    /// The hole and the four bands round it meet on whole pixels: the black is translucent while the hole opens, so bands
    /// that overlapped would show darker seams, and bands that met between pixels would show light ones.
    /// </summary>
    private void DrawIris()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var (left, top, right, bottom) =
            (MathF.Floor(_Hole.X), MathF.Floor(_Hole.Y), MathF.Ceiling(_Hole.XMax), MathF.Ceiling(_Hole.YMax));
        Gui.Color = Color.White.Faded(Maths.Lerp(LeastOpacity, 1, _Fading.Alpha));
        Gui.DrawTexture(Rect.FromEdges(left, top, right, bottom), _HolePicture);

        var (bandTop, bandBottom) = (Math.Clamp(top, 0, height), Math.Clamp(bottom, 0, height));
        DrawBand(0, 0, width, bandTop);
        DrawBand(0, bandTop, Math.Clamp(left, 0, width), bandBottom);
        DrawBand(Math.Clamp(right, 0, width), bandTop, width, bandBottom);
        DrawBand(0, bandBottom, width, height);
    }

    private void DrawBand(float left, float top, float right, float bottom)
    {
        if (right > left && bottom > top)
            Gui.DrawTexture(Rect.FromEdges(left, top, right, bottom), Black);
    }
}
