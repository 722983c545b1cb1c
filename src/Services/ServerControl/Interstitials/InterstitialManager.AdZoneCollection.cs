/*
 * Wraps the zones in one record so that they are stored and read together; the array and its
 * elements may be null.
 */
using Tavren.Storage;

namespace Tavren.ServerControl;

public abstract partial class InterstitialManager
{
    /// <summary>The zones as the preferences keep them.</summary>
    public sealed class AdZoneCollection : StreamableRecord
    {
        public AdZone?[]? Zones { get; set; }

        public static AdZoneCollection CreateAdZoneCollection() => new();

        private protected override void Map(FieldMap map) => Zones = map.Records(Zones);
    }
}
