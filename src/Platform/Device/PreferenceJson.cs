using System.Text.Json.Serialization;

namespace Tavren.Platform;

/// <summary>A reader and writer generated at build time, so that the game's first save pays nothing for reflection.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
