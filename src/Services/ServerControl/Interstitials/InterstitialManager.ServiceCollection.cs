/*
 * Keeps the services' settings together with the switch that decides whether priorities are used
 * as chances.
 */
using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.ServerControl;

public abstract partial class InterstitialManager
{
    /// <summary>The services' settings as the preferences keep them.</summary>
    public sealed class ServiceCollection : SavableRecord
    {
        public ServiceInfo?[]? Services { get; set => Change(ref field, value); }
        public bool UsePriorityAsChance { get; set => Change(ref field, value); }

        /// <summary>
        /// Lists the services as parts of this record; a null array counts as none.
        /// </summary>
        protected override IEnumerable<ISavable?> Parts => Services ?? [];

        public static ServiceCollection CreateServiceCollection() => new();

        private protected override void Map(FieldMap map)
        {
            // The two encodings have the fields in opposite orders.
            if (map.IsBinary)
                UsePriorityAsChance = map.Value(UsePriorityAsChance);
            // Runs for both encodings, between the two checks: binary has the switch and then the
            // services, the other the services and then the switch. Either way the switch is
            // mapped exactly once.
            Services = map.Records(Services);
            if (!map.IsBinary)
                UsePriorityAsChance = map.Value(UsePriorityAsChance);
        }
    }
}
