using System.Xml.Linq;
using SkiaSharp;

namespace Tavren.Bake.Pictures;

internal sealed partial class Drawing
{
    /// <summary>Transparent pixels kept round trimmed ink, so that its edge fades out under filtering.</summary>
    private const int TrimMargin = 1;

    public List<Sprite> Render(Palette palette) => _Kind is null
        ? [MakeSprite(Name + palette.Suffix, RenderWhole(palette), ToPixels(_ViewBox), SKPoint.Empty)]
        : [.. Groups.Select(group => RenderGroup(group, palette)).OfType<Sprite>()];

    public Raster RenderWhole(Palette palette) => Rasterise(new XElement(_Root), ToPixels(_ViewBox), palette);

    private Sprite? RenderGroup(XElement group, Palette palette)
    {
        var box = ReadBox(group, "data-box");
        var area = ToPixels(box ?? _ViewBox);
        var raster = Rasterise(Isolate(group), area, palette);
        if (box is null)
        {
            // A rig's variants are blended over one another, so each part keeps the bounds of all its variants' shapes together.
            var shapes = IsRig && group.Descendants().Attributes("data-for").Any() ? Rasterise(Isolate(group), area, palette: null) : raster;
            if (shapes.FindInk() is not { } ink)
                return IsRig ? null : throw Fault(group, $"'{IdOf(group)}' draws nothing inside the viewBox");

            ink.Inflate(TrimMargin, TrimMargin);
            raster = raster.Crop(ink);
            ink.Offset(area.Location);
            area = ink;
        }

        return MakeSprite(PictureName(group, palette), raster, area, ReadPivot(group));
    }

    private Sprite MakeSprite(string name, Raster raster, SKRectI area, SKPoint pivot)
    {
        raster.Bleed();
        var pivotInPixels = new SKPoint(pivot.X * _Scale - area.Left, pivot.Y * _Scale - area.Top);
        return new Sprite(name, raster, pivotInPixels, UserUnitsPerWorldUnit * _Scale, IsSet(_Root, "data-repeat"));
    }

    /// <summary>A copy of the document that draws one group only. The others stay as definitions where something refers to them.</summary>
    private XElement Isolate(XElement group)
    {
        var others = Groups.Where(other => other != group).ToList();
        var referenced = others.Where(other => other.DescendantsAndSelf().Attributes("id").Any(id => _ReferencedIds.Contains(id.Value)));
        var definitions = new XElement(_Root.Name.Namespace + "defs", referenced);
        return new XElement(_Root.Name, _Root.Attributes(), definitions, _Root.Elements().Except(others));
    }

    private SKRectI ToPixels(SKRect box)
    {
        static int Round(float value) => (int)MathF.Floor(value + 0.5f);
        return SKRectI.Create(
            Round(box.Left * _Scale), Round(box.Top * _Scale),
            Math.Max(1, Round(box.Width * _Scale)), Math.Max(1, Round(box.Height * _Scale)));
    }

    /// <summary>Removes what is drawn for other variants only, so that a variant can differ in shape as well as in colour.</summary>
    private static void DropOthersOwn(XElement copy, Palette? palette)
    {
        if (palette is null)
            return;

        foreach (var element in copy.Descendants().Where(element => !IsFor(element, palette)).ToList())
            element.Remove();

        static bool IsFor(XElement element, Palette palette) =>
            element.Attribute("data-for") is not { } variants || Words(variants.Value).Contains(palette.Name);
    }

    /// <param name="palette">No palette draws the shapes of every variant in the drawing's own colours.</param>
    private Raster Rasterise(XElement copy, SKRectI area, Palette? palette)
    {
        DropOthersOwn(copy, palette);
        palette ??= Palette.Original;
        copy.SetAttributeValue("width", area.Width);
        copy.SetAttributeValue("height", area.Height);
        copy.SetAttributeValue("viewBox", FormattableString.Invariant(
            $"{area.Left / _Scale} {area.Top / _Scale} {area.Width / _Scale} {area.Height / _Scale}"));
        foreach (var attribute in copy.DescendantsAndSelf().Attributes().Where(attribute => attribute.Name.LocalName != "href"))
            attribute.Value = palette.Recolour(attribute.Value);
        foreach (var style in copy.DescendantNodes().OfType<XText>())
            style.Value = palette.Recolour(style.Value);

        return Raster.Render(copy.ToString(SaveOptions.DisableFormatting), area.Width, area.Height);
    }
}
