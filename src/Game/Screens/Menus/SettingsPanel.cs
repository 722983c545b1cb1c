using Tavren.Framework.UI;

/// <summary>The panel of both settings screens: volume, vibration, and the way to the pad's layout editor.</summary>
public sealed class SettingsPanel
{
    /// <summary>The factors of <see cref="Rescale"/> are shares of this share of the mean of the screen's sides.</summary>
    private const float Unit = 0.4f;

    /// <summary>How much of the volume one press of a key changes.</summary>
    private const float VolumeStep = 0.1f;

    private readonly Grid _Corner;
    private readonly Grid _Switches;
    private ScreenSizeChange _ScreenSize;

    /// <summary>Fills a frame's grid.</summary>
    internal SettingsPanel(Grid grid, Texture? backdrop, float backdropAlpha, Texture? volume, Button close)
    {
        ImgBack = grid.WithStars(rows: [20, 1, 20, 1, 20], columns: [8, 1, 16, 1, 8]).AddBackdrop(backdrop, backdropAlpha);
        grid.Add(new Box(), 1, 1, rowSpan: 3, columnSpan: 3);
        _Corner = grid.Add(new Grid().WithStars(rows: [1, 3], columns: [1, 8]), 1, 1, rowSpan: 2, columnSpan: 2);
        BtnBack = _Corner.Add(close.Tab("Settings.Close", 3));

        var content = grid.Add(new Grid().WithStars(rows: [1, 2], columns: []), 2, 2);
        PnlVolume = content.Add(new Grid().WithStars(rows: [], columns: [1, 4]));
        ImgVolume = PnlVolume.Add(new Image { Texture = volume });
        PnlVolume.Add(SliVolume, 0, 1).ValueChanged += (_, _) => SetVolume();

        _Switches = content.Add(new Grid().WithStars(rows: [1, 2, 1], columns: [2, 3, 2, 1]), 1, 0);
        LblVibration = _Switches.Add(new Label { Text = PersianText.Convert(Captions.Vibration) }, 1, 2);
        _Switches.Add(BtnVibration, 1, 3).Changed += (_, _) => PrefsData.Vibration = BtnVibration.IsChecked;
    }

    public Image ImgBack { get; }

    public Grid PnlVolume { get; }

    public Image ImgVolume { get; }

    public Slider SliVolume { get; } = new Slider { MaxValue = 1, Value = PrefsData.Volume, KeyStep = VolumeStep }.Tab("Settings.Volume", 0);

    public Label LblVibration { get; }

    public ToggleButton BtnVibration { get; } = new ToggleButton { IsChecked = PrefsData.Vibration }.Tab("Settings.Vibration", 2);

    public Button BtnBack { get; }

    public Button? BtnInputSetting { get; private set; }

    /// <summary>Pushes the close button's cell up and left, over the panel's corner.</summary>
    internal void OverhangCorner(float pixels) => _Corner.Margin = new Thickness(-pixels, -pixels, 0, 0);

    internal void AddPadButton(Texture? picture, Action onClick) =>
        BtnInputSetting = _Switches.Add(ScreenParts.PictureButton(picture, onClick).Tab("Settings.Pad", 1), rowSpan: 3);

    /// <summary>Keys step the slider past its ends, and the volume stays within them.</summary>
    private void SetVolume()
    {
        SliVolume.Value = Maths.Clamp01(SliVolume.Value);
        Audio.Volume = PrefsData.Volume = SliVolume.Value;
    }

    /// <summary>Fits the skin and the close button to the screen, when its size has changed.</summary>
    internal void Rescale(GuiSkin? skin, float sliderFactor, float textFactor, float closeFactor)
    {
        if (skin is null || !_ScreenSize.IsChanged)
            return;

        skin.HorizontalSlider.Overflow.Bottom = ScreenScale.Pixels(Unit * sliderFactor);
        skin.HorizontalSliderThumb.Overflow = skin.HorizontalSlider.Overflow;
        skin.Label.FontSize = ScreenScale.Pixels(Unit * textFactor);
        var overhang = ScreenScale.MeanSide * Unit * closeFactor;
        BtnBack.Margin = new Thickness(-overhang, -overhang, 0, 0);
    }
}
