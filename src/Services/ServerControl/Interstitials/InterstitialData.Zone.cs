/*
 * Carries the server's switch and daily cap for one zone, which Apply copies to the AdZone found
 * by Name.
 */
using Tavren.Storage;

namespace Tavren.ServerControl;

public sealed partial class InterstitialData
{
    /// <summary>The settings of one advert zone.</summary>
    public sealed class Zone : StreamableRecord
    {
        public string? Name { get; set; }
        public int MaxDaily { get; set; }
        /// <summary>
        /// Starts as false, whereas an AdZone starts enabled; Apply copies it either way.
        /// </summary>
        public bool IsEnable { get; set; }

        public static Zone CreateZone() => new();

        private protected override void Map(FieldMap map)
        {
            Name = map.Value(Name);
            MaxDaily = map.Value(MaxDaily);
            IsEnable = map.Value(IsEnable);
        }
    }
}
