/*
 * Ties an application's package name and a language flag to a list of games, given as strings and
 * not as Game records, so Map uses Value for them and there are no Parts to name.
 */
using Tavren.Storage;

namespace Tavren.Advertisement;

public sealed partial class GameList
{
    /// <summary>Which games one application may promote.</summary>
    public sealed class Media : SavableRecord
    {
        public string? PackageName { get; set => Change(ref field, value); }
        public bool Persian { get; set => Change(ref field, value); }
        /// <summary>
        /// The array and its entries may each be null.
        /// </summary>
        public string?[]? Games { get; set => Change(ref field, value); }

        public static Media CreateMedia() => new();

        private protected override void Map(FieldMap map)
        {
            PackageName = map.Value(PackageName);
            Persian = map.Value(Persian);
            Games = map.Value(Games);
        }
    }
}
