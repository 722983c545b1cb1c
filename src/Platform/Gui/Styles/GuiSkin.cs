/*
 * Holds one style for each kind of control, filled from BuiltInStyles when a skin is made, so that
 * a new GuiSkin is usable as it stands. Load starts from such a skin, blanks the styles that the
 * document names and has the content library read the document into it. Each field has its own
 * GuiStyle, so changing one control's style leaves the others as they were.
 */
namespace Tavren.Platform;

/// <summary>A style for every kind of control. Those that its file in content/data/skins leaves out are the built-in ones.</summary>
public sealed class GuiSkin : Asset, ILoadable<GuiSkin>
{
    public GuiStyle Label = BuiltInStyles.Label();
    public GuiStyle Box = BuiltInStyles.Box();
    public GuiStyle Window = BuiltInStyles.Window();
    public GuiStyle Button = BuiltInStyles.Button();
    public GuiStyle Toggle = BuiltInStyles.Button();
    public GuiStyle TextField = BuiltInStyles.Field(TextAnchor.MiddleLeft);
    public GuiStyle TextArea = BuiltInStyles.Field(TextAnchor.UpperLeft);
    public GuiStyle HorizontalSlider = BuiltInStyles.Track(0, BuiltInStyles.TrackThickness);
    public GuiStyle HorizontalSliderThumb = BuiltInStyles.Thumb(BuiltInStyles.ThumbSize);
    public GuiStyle VerticalSlider = BuiltInStyles.Track(BuiltInStyles.TrackThickness, 0);
    public GuiStyle VerticalSliderThumb = BuiltInStyles.Thumb(BuiltInStyles.ThumbSize);
    public GuiStyle HorizontalScrollbar = BuiltInStyles.Track(0, BuiltInStyles.ScrollbarThickness);
    public GuiStyle VerticalScrollbar = BuiltInStyles.Track(BuiltInStyles.ScrollbarThickness, 0);
    /// <summary>
    /// Size 0 fixes neither side, so the thumb fills whatever rectangle it is given.
    /// </summary>
    public GuiStyle ScrollbarThumb = BuiltInStyles.Thumb(0);

    /// <summary>Rings the control that the keys work, round the face that <see cref="Gui.Face"/> finds.</summary>
    public GuiStyle Focus = BuiltInStyles.Focus();

    public static GuiSkin? Load(ContentLibrary content, string name)
    {
        if (content.Folder.Read($"data/skins/{name}") is not { } document)
            return null;

        var skin = new GuiSkin();
        // A named style starts from a blank GuiStyle, so that nothing of the built-in look shows
        // through what the file leaves unsaid. This has to come before the read, which it would
        // otherwise wipe out.
        foreach (var style in AuthoredMember.Of(typeof(GuiSkin)).Where(style => document[style.Name] is not null))
            style.SetValue(skin, new GuiStyle());
        return content.Read(document, skin);
    }
}
