using System.Globalization;

namespace Tavren.Framework.Modules;

/// <summary>Writes what the camera on its object sees to a file, at a key chord or when asked.</summary>
public class ScreenShot : DynamicBehaviour
{
    /// <summary>A path that is not absolute on this system is taken to lie in the data folder.</summary>
    public string Directory = "C:/ScreenShots";

    public Key[] Shortcut = [Key.F10, Key.LeftShift, Key.LeftAlt];

    /// <summary>Takes <see cref="Width"/> and <see cref="Height"/> in place of the camera's size times <see cref="Scale"/>.</summary>
    public bool CustomSize = true;

    public int Width = 2048;
    public int Height = 2048;
    public float Scale = 1;
    public string ImageName = "Screen";

    /// <summary>Otherwise a PNG.</summary>
    public bool Jpg = true;

    private bool _TakeShot;

    /// <summary>The keys must all come up before the next shot.</summary>
    private bool _ShotTaked;

    private RenderTexture? _RenderTexture;

    public event EventHandler? Shot;

    public string? LastShotFileName { get; private set; }

    public void TakeShot() => _TakeShot = true;

    protected virtual string GetNewFilePath(int width, int height)
    {
        ImageName = string.IsNullOrEmpty(ImageName) ? "Screen" : ImageName;
        var name = string.Create(
            CultureInfo.InvariantCulture, $"{ImageName}_{width}x{height}_{Time.Calendar:yyyy-MM-dd_HH-mm-ss}.{(Jpg ? "jpg" : "png")}");
        return Path.Combine(App.DataFolder, Directory, name);
    }

    protected override void OnLateFrame()
    {
        if (_ShotTaked)
        {
            _ShotTaked = Input.AnyHeld;
            return;
        }

        if (!_TakeShot && !(Shortcut.Length > 0 && Array.TrueForAll(Shortcut, Input.IsHeld)))
            return;

        (_TakeShot, _ShotTaked) = (false, true);
        if (!TrySave(RequireComponent<Camera>()))
            return;

        Log.Info($"Took screenshot to: {LastShotFileName}");
        Shot?.Invoke(this, EventArgs.Empty);
    }

    private bool TrySave(Camera camera)
    {
        _RenderTexture = RenderTexture.Reuse(_RenderTexture, CustomSize ? new Vector2(Width, Height) : camera.PixelSize * Scale);
        camera.Render(_RenderTexture);
        var path = GetNewFilePath(_RenderTexture.Width, _RenderTexture.Height);
        try
        {
            SafeFile.Write(path, Jpg ? _RenderTexture.EncodeJpeg() : _RenderTexture.EncodePng(withAlpha: false));
            LastShotFileName = path;
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Error($"The screenshot could not be saved: {exception.Message}");
            return false;
        }
    }
}
