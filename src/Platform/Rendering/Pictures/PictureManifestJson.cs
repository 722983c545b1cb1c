using System.Text.Json.Serialization;

namespace Tavren.Platform;

/// <summary>A reader generated at build time, which spares the start of the game the cost of reflection.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(PictureIndex.Manifest))]
internal sealed partial class PictureManifestJson : JsonSerializerContext;
