/*
 * Keeps only a package name for each viewed game, which Map passes through the FieldMap and back
 * into the property.
 */
using Tavren.Storage;

namespace Tavren.Advertisement;

public sealed partial class ViewedGames
{
    /// <summary>One viewed game.</summary>
    public sealed class Game : SavableRecord
    {
        public string? PackageName { get; set => Change(ref field, value); }

        public static Game CreateGame() => new();

        private protected override void Map(FieldMap map) => PackageName = map.Value(PackageName);
    }
}
