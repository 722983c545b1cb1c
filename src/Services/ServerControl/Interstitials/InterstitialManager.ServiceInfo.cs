/*
 * Holds the stored name, priority and cache switch of one service, as an element of
 * ServiceCollection.
 */
using Tavren.Storage;

namespace Tavren.ServerControl;

public abstract partial class InterstitialManager
{
    /// <summary>One service's stored settings.</summary>
    public sealed class ServiceInfo : SavableRecord
    {
        public string? Name { get; set => Change(ref field, value); }
        /// <summary>
        /// A float here, while the server's document gives whole numbers.
        /// </summary>
        public float Priority { get; set => Change(ref field, value); }
        public bool CacheEnable { get; set => Change(ref field, value); }

        public static ServiceInfo CreateServiceInfo() => new();

        private protected override void Map(FieldMap map)
        {
            // These assignments go through the setters, so mapping a record also calls Change for
            // each property.
            Name = map.Value(Name);
            Priority = map.Value(Priority);
            CacheEnable = map.Value(CacheEnable);
        }
    }
}
