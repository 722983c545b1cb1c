/*
 * Carries one service's priority and cache switch from the server's document to
 * SetServicePriority, which Apply calls for each service listed.
 */
using Tavren.Storage;

namespace Tavren.ServerControl;

public sealed partial class InterstitialData
{
    /// <summary>The settings of one advert service.</summary>
    public sealed class Service : StreamableRecord
    {
        public string? Name { get; set; }
        public int Priority { get; set; }
        /// <summary>
        /// Starts as true, unlike the stored ServiceInfo, whose switch starts as false.
        /// </summary>
        public bool CacheEnable { get; set; } = true;

        public static Service CreateService() => new();

        private protected override void Map(FieldMap map)
        {
            Name = map.Value(Name);
            Priority = map.Value(Priority);
            CacheEnable = map.Value(CacheEnable);
        }
    }
}
