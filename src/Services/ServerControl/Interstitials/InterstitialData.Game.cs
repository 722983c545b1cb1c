/*
 * Carries one game's advert configuration from the server's document to InterstitialManager, whose
 * Apply picks the game by Id and hands its services and zones on.
 */
using Tavren.Storage;

namespace Tavren.ServerControl;

public sealed partial class InterstitialData
{
    /// <summary>The configuration of one game.</summary>
    public sealed class Game : StreamableRecord
    {
        public string? Name { get; set; }
        public string? Id { get; set; }
        /// <summary>
        /// Null and empty mean the same to Apply: no service is changed and the service settings
        /// are not stored.
        /// </summary>
        public Service?[]? Services { get; set; }
        public Zone?[]? Zones { get; set; }
        public bool UsePriorityAsChance { get; set; }

        public static Game CreateGame() => new();

        private protected override void Map(FieldMap map)
        {
            Name = map.Value(Name);
            Id = map.Value(Id);
            Services = map.Records(Services);
            Zones = map.Records(Zones);
            UsePriorityAsChance = map.Value(UsePriorityAsChance);
        }
    }
}
