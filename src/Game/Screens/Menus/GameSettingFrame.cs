using Tavren.Framework.UI;

/// <summary>The settings in the pause menu.</summary>
public sealed class GameSettingFrame : MenuFrame
{
    public Texture? Setting;
    public Texture? Volume;
    public Texture? Back;
    public Texture? Close;

    /// <summary>The menu's skin, whose slider and label it fits to the screen.</summary>
    public GuiSkin? Skin;

    public float SliderFactor = 0.15f;
    public float TextFactor = 0.1f;
    public float CloseFactor = 0.08f;

    /// <summary>Built with the frame.</summary>
    public SettingsPanel? Panel { get; private set; }

    protected override Frame CreateUI(string frameName)
    {
        var frame = new Frame(frameName);
        var close = ScreenParts.PictureButton(Close, () => frame.Menu!.Back());
        Panel = new SettingsPanel(frame.Grid, Back, backdropAlpha: 0.3f, Volume, close);
        Panel.OverhangCorner(8);
        Panel.AddPadButton(Setting, () => frame.Menu!.ShowFrame(nameof(SettingFrame)));
        return frame;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Panel?.Rescale(Skin, SliderFactor, TextFactor, CloseFactor);
    }
}
