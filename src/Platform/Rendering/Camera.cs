namespace Tavren.Platform;

/// <summary>Looks along its object's +z and draws what it sees. Its screen coordinates are pixels with y up and the depth as z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public bool Orthographic = true;

    /// <summary>Half the height of an orthographic view, in units.</summary>
    public float OrthographicSize = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView = 60;

    public float NearClip = 0.3f;
    public float FarClip = 1000;
    public Color BackgroundColor = Color.Black;

    /// <summary>The layers that it sees, a bit each.</summary>
    public int CullingMask = ~0;

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public float Depth;

    /// <summary>The part of the screen that it fills, in fractions with y up.</summary>
    public Rect Viewport = Rect.Unit;

    private readonly Dictionary<Component, RenderTexture> _PostProcessSources = [];
    private RenderTexture? _Inset;

    /// <summary>The running camera that is tagged "MainCamera".</summary>
    public static Camera? Main => Engine.Current.Rendering.Cameras.Find(static camera => camera.Tag == MainTag);

    /// <summary>Where it draws in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size * Viewport.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    internal View View => new(this, PixelSize);

    private Vector3 Corner => Target is null ? new Vector3(Screen.Size * Viewport.Position, 0) : Vector3.Zero;

    public Vector3 WorldToScreenPoint(Vector3 point) => FlipY(View.Project(point)) + Corner;

    public Vector3 ScreenToWorldPoint(Vector3 pixel) => View.Unproject(FlipY(pixel - Corner));

    /// <summary>As <see cref="WorldToScreenPoint"/>, in fractions of the view.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point) => (WorldToScreenPoint(point) - Corner) / new Vector3(PixelSize, 1);

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var origin = ScreenToWorldPoint(new Vector3(pixel, NearClip));
        return new Ray(origin, Orthographic ? Transform.Forward : origin - Transform.Position);
    }

    public bool Sees(Bounds bounds) => View.Sees(bounds);

    /// <summary>Draws what it sees now into a picture, whatever its usual target.</summary>
    public void Render(RenderTexture picture)
    {
        (var usual, Target) = (Target, picture);
        Engine.Current.Rendering.Draw(this, picture.Redraw());
        Target = usual;
    }

    internal override void Attach() => Engine.Current.Rendering.Cameras.Add(this);

    internal override void Detach() => Engine.Current.Rendering.Cameras.Remove(this);

    /// <summary>The list that it is to fill. A camera with part of the screen gets a picture of its own, which also clips it.</summary>
    internal DrawList Claim(DrawList screen)
    {
        if (Target is not null || Viewport == Rect.Unit)
            return Target?.Redraw() ?? screen;

        _Inset = RenderTexture.Reuse(_Inset, PixelSize);
        var (width, height) = (_Inset.Width, _Inset.Height);
        screen.Add(_Inset, new Rect(Corner.X, screen.Size.Y - Corner.Y - height, width, height), Color.White, Blend.Opaque);
        return _Inset.Redraw();
    }

    /// <summary>
    /// Nothing is painted until the host asks, so the last effect can be recorded first, each on the picture of the one before.
    /// </summary>
    /// <returns>The list that the scene itself is to fill.</returns>
    internal DrawList ApplyPostProcesses(DrawList list)
    {
        for (var i = GameObject.Components.Count - 1; i > 0; i--)
        {
            var effect = GameObject.Components[i];
            if (!effect.IsRunning || (effect.HookMask & Hooks.Bit(Hook.OnImagePostProcess)) == 0)
                continue;

            var source = _PostProcessSources[effect] = RenderTexture.Reuse(_PostProcessSources.GetValueOrDefault(effect), list.Size);
            effect.Notify(static (component, pass) => component.OnImagePostProcess(pass.source, pass.list), (source, list));
            list = source.Redraw();
        }

        return list;
    }

    internal bool SeesLayer(int layer) => (CullingMask & 1 << layer) != 0;

    private Vector3 FlipY(Vector3 pixel) => pixel with { Y = PixelSize.Y - pixel.Y };
}
