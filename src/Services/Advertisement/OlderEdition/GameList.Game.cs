/*
 * Carries one game's entry in the older promotion list as plain properties without change
 * tracking, and passes them through a FieldMap to read or write them.
 */
using Tavren.Storage;

public sealed partial class GameList
{
    /// <summary>One promoted game.</summary>
    public sealed class Game : UntrackedRecord
    {
        public int Priority { get; set; }
        public string? PackageName { get; set; }
        public string? Name { get; set; }
        public string? Language { get; set; }
        public string? Url { get; set; }
        public string? ImageName { get; set; }
        public string? ImageUrlLandscape { get; set; }
        public string? Description { get; set; }
        public string? ImageUrlPortrait { get; set; }

        public static Game CreateGame() => new();

        /// <summary>
        /// Each property takes the value that the map returns for it. One without a line here would
        /// be neither read nor written, so a new property needs its line too.
        /// </summary>
        private protected override void Map(FieldMap map)
        {
            Priority = map.Value(Priority);
            PackageName = map.Value(PackageName);
            Name = map.Value(Name);
            Language = map.Value(Language);
            Url = map.Value(Url);
            ImageName = map.Value(ImageName);
            ImageUrlLandscape = map.Value(ImageUrlLandscape);
            Description = map.Value(Description);
            ImageUrlPortrait = map.Value(ImageUrlPortrait);
        }
    }
}
