/*
 * Pairs a game's name with an ignore flag, and passes both through a FieldMap for reading and
 * writing.
 */
using Tavren.Storage;

public sealed partial class ViewedGames
{
    /// <summary>One viewed game.</summary>
    public sealed class Game : UntrackedRecord
    {
        public string? Name { get; set; }
        public bool IsIgnored { get; set; }

        public static Game CreateGame() => new();

        private protected override void Map(FieldMap map)
        {
            Name = map.Value(Name);
            IsIgnored = map.Value(IsIgnored);
        }
    }
}
