/// <summary>Opens and closes the scene with an iris round the hero's head. A <see cref="Fading"/> on its object times it.</summary>
public class HoleFadeScreen : DynamicBehaviour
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

    public static HoleFadeScreen? Instance { get => field.OrNull(); private set; }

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

    /// <summary>The four bands round the hole overlap it by a pixel, so that no seam shows.</summary>
    private void DrawIris()
    {
        var (right, bottom) = (Screen.Width + 1, Screen.Height + 1);
        Gui.Color = Color.White.Faded(Maths.Lerp(LeastOpacity, 1, _Fading.Alpha));
        Gui.DrawTexture(_Hole, _HolePicture);
        Gui.DrawTexture(Rect.FromEdges(0, 0, Screen.Width, _Hole.Y + 1), Black);
        Gui.DrawTexture(Rect.FromEdges(0, _Hole.Y - 1, _Hole.X + 1, bottom), Black);
        Gui.DrawTexture(Rect.FromEdges(_Hole.X - 1, _Hole.YMax - 1, right, bottom), Black);
        Gui.DrawTexture(Rect.FromEdges(_Hole.XMax - 1, _Hole.Y - 1, right, _Hole.YMax + 1), Black);
    }
}
