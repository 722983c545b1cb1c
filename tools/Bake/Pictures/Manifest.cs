using System.Text.Json;

namespace Tavren.Bake.Pictures;

/// <summary>The index of baked pictures that the game reads: which page holds each one, and how rigs are put together.</summary>
public sealed record Manifest(
    List<Manifest.Page> Pages, SortedDictionary<string, Manifest.Picture> Pictures, SortedDictionary<string, Manifest.Part[]> Rigs)
{
    public sealed record Page(string File, int Width, int Height);

    /// <summary>A rectangle of a page; the pivot is in pixels from its top left corner.</summary>
    public sealed record Picture(
        int Page, int X, int Y, int Width, int Height, float PivotX, float PivotY, float PixelsPerUnit, bool Opaque);

    /// <summary>A part of a rig; its pivot is in world units from the rig's origin, y up.</summary>
    public sealed record Part(string Name, string? Parent, string? Picture, float X, float Y, bool Hidden);

    public static Manifest Empty() => new([], new(StringComparer.Ordinal), new(StringComparer.Ordinal));

    public static Manifest Parse(string json) => JsonSerializer.Deserialize<Manifest>(json, JsonSerializerOptions.Web) ?? Empty();

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
