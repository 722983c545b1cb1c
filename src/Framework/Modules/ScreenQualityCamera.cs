namespace Tavren.Framework.Modules;

/// <summary>
/// Draws the scene at the share of the screen's resolution that the quality settings ask for: into a picture that its own camera shows
/// on a plane, or, without <see cref="SupportsRenderTarget"/>, by lowering the resolution itself.
/// </summary>
[OneInstance]
public partial class ScreenQualityCamera : DynamicBehaviour
{
    private const float LeastQuality = 0.1f;
    private const float BestQuality = 0.98f;
    private const float LargestStep = 0.5f;
    private const int ShortestSide = 256;

    /// <summary>A unit square under this object.</summary>
    public Renderer? Plane;

    public float PlaneDistance = 0.5f;

    /// <summary>The quality is rounded down to a multiple of this.</summary>
    public float QualityStep = 0.1f;

    /// <summary>The main camera when not set.</summary>
    public Camera? SceneCamera;

    /// <summary>Rebuilds by itself as soon as no finger is on the screen.</summary>
    public bool AutoApply = true;

    /// <summary>At the best quality it steps aside altogether.</summary>
    public bool IgnoreBestQuality = true;

    private Camera _MyCamera = null!;
    private Camera? _LastSceneCamera;
    private ScreenSizeChange _ScreenSizeChange;
    private Vector2 _DefaultScreenSize;
    private float _PreQuality = 1;
    private bool _Rebuild = true;
    private bool _Apply = true;

    public bool SupportsRenderTarget
    {
        get;
        set => (_Rebuild, field) = (_Rebuild || field != value, value);
    } = true;

    /// <summary>The size at which the scene is drawn.</summary>
    public int Width { get; private set; }

    /// <inheritdoc cref="Width"/>
    public int Height { get; private set; }

    /// <summary>Lets a rebuild that is due happen in the next frame, fingers or not.</summary>
    public void Apply() => _Apply = true;

    public Vector2 ToScreenSpace(Vector2 point) => point * new Vector2(Width, Height) / Screen.Size;

    public Vector2 ToCameraSpace(Vector2 point) => point * Screen.Size / new Vector2(Width, Height);

    protected override void OnCreated()
    {
        if (!EngineSlot.Claim(this))
            return;

        base.OnCreated();
        SceneCamera ??= Camera.Main;
        _MyCamera = RequireComponent<Camera>();
        _DefaultScreenSize = Screen.Size;
        (Width, Height) = (Screen.Width, Screen.Height);
        if (Plane is null)
            throw new ArgumentNullException(paramName: null, "you must specify a valid plane infront of ScreenQualityCamera");
        if (!Plane.Transform.IsChildOf(Transform))
            throw new InvalidOperationException("plane must be child of ScreenQualityCamera (and very close to it)");
    }

    protected override void HookEvents() => Global.QualityChanged += Global_QualityChanged;

    protected override void UnhookEvents() => Global.QualityChanged -= Global_QualityChanged;

    protected override void OnFrame()
    {
        if (Plane is null)
            return;

        if (_ScreenSizeChange.IsChanged)
            FitPlane(Plane.Transform);

        var quality = ReadQuality();
        _Rebuild |= quality != _PreQuality || (SceneCamera is not null && SceneCamera != _LastSceneCamera);
        if (_Rebuild && (_Apply || (AutoApply && Input.Touches.IsEmpty)))
            Rebuild(Plane, quality);
    }

    private static int Even(float side) => Math.Min((int)side + (int)side % 2, RenderTexture.LargestSide);

    private void Global_QualityChanged(object? sender, EventArgs e) => Apply();

    private void FitPlane(Transform plane)
    {
        _Rebuild = _Apply = true;
        var height = MathHelper.FrustumHeightAtDistance(_MyCamera, PlaneDistance);
        (plane.LocalPosition, plane.LocalScale) = (Vector3.Forward * PlaneDistance, new Vector3(height * _MyCamera.Aspect, height, 1));
    }

    private float ReadQuality()
    {
        if (Global.Instance is not { } root)
            return _PreQuality;

        QualityStep = Maths.Clamp(QualityStep, LeastQuality, LargestStep);
        var wanted = root.Settings.Quality.ScreenQuality;
        return Maths.Clamp(wanted - Maths.Repeat(wanted, QualityStep), LeastQuality, 1);
    }

    private void Rebuild(Renderer plane, float quality)
    {
        _LastSceneCamera.OrNull()?.Target = null;
        (_LastSceneCamera, _PreQuality, _Rebuild, _Apply) = (SceneCamera, quality, false, false);

        // Where the screen itself is what shrinks, its present size is no measure of the full one.
        var usesPicture = SupportsRenderTarget && SceneCamera.Exists();
        var full = usesPicture ? Screen.Size : _DefaultScreenSize;
        var isReduced = quality < BestQuality || !IgnoreBestQuality;
        var size = Vector2.Max(Vector2.Truncate(full * quality), new Vector2(ShortestSide));
        var height = full.X > full.Y ? size.X * full.Y / full.X : size.Y;
        (Width, Height) = isReduced ? (Even(size.X), Even(height)) : ((int)full.X, (int)full.Y);

        _MyCamera.Enabled = usesPicture && isReduced;
        if (!usesPicture)
        {
            Screen.SetResolution(Width, Height);
        }
        else if (isReduced)
        {
            plane.Material.Texture = SceneCamera!.Target = new RenderTexture(Width, Height);
            SceneCamera.Enabled = true;
        }
    }
}
