/*
 * Carries what the server's list says about one promoted game: its texts, the addresses of its
 * pictures and movie, and a row of yes-or-no flags. It is plain data and decides nothing itself.
 * Each setter hands the backing field and the new value to Change, and Map takes each property
 * through a FieldMap, so both have to be kept up when a property is added. GameList holds these
 * records in an array whose slots may be empty, and GameComparer puts them in order.
 */
using Tavren.Storage;

namespace Tavren.Advertisement;

public sealed partial class GameList
{
    /// <summary>One promoted game.</summary>
    public sealed class Game : SavableRecord
    {
        /// <summary>
        /// GameComparer compares these in reverse, so a game with 5 comes before one with 2. An
        /// empty slot counts as less than any number and so falls behind even a negative priority.
        /// </summary>
        public int Priority { get; set => Change(ref field, value); }

        /// <summary>Of its pictures and movie: a higher one makes the cached files obsolete.</summary>
        public int Version { get; set => Change(ref field, value); }

        public string? PackageName { get; set => Change(ref field, value); }
        public string? DeveloperName { get; set => Change(ref field, value); }
        public string? Name { get; set => Change(ref field, value); }
        public string? Title { get; set => Change(ref field, value); }
        public string? Description { get; set => Change(ref field, value); }

        /// <summary>The title and the description are Persian typed as Latin keystrokes.</summary>
        public bool Pinglish { get; set => Change(ref field, value); }

        public bool Persian { get; set => Change(ref field, value); }

        /// <summary>Shown for as long as it is not installed, viewed or not.</summary>
        public bool CheckInstall { get; set => Change(ref field, value); }

        public bool IgnoreIfViwed { get; set => Change(ref field, value); }
        public bool ShowDeveloperPage { get; set => Change(ref field, value); }
        public bool GlobalMarket { get; set => Change(ref field, value); }
        public string? Webpage { get; set => Change(ref field, value); }

        /// <summary>The base name of its cached files.</summary>
        public string? ImageName { get; set => Change(ref field, value); }

        public string? LandscapeImageUrl { get; set => Change(ref field, value); }
        public string? PortraitImageUrl { get; set => Change(ref field, value); }
        public string? SmallBannerImageUrl { get; set => Change(ref field, value); }
        public string? MovieUrl { get; set => Change(ref field, value); }
        public bool Bazaar { get; set => Change(ref field, value); }
        public bool Myket { get; set => Change(ref field, value); }
        public bool IranApps { get; set => Change(ref field, value); }
        public bool Cando { get; set => Change(ref field, value); }
        public bool Jhoobin { get; set => Change(ref field, value); }
        public bool GooglePlay { get; set => Change(ref field, value); }

        /// <summary>
        /// Sets nothing, so the strings start as null, the flags as false and the two numbers as 0.
        /// </summary>
        public static Game CreateGame() => new();

        /// <summary>
        /// Each property's present value goes into the map and what comes back is assigned through
        /// the setter, so it passes Change as any other assignment does. A property without a line
        /// here is never shown to the map.
        /// </summary>
        private protected override void Map(FieldMap map)
        {
            Priority = map.Value(Priority);
            Version = map.Value(Version);
            PackageName = map.Value(PackageName);
            DeveloperName = map.Value(DeveloperName);
            Name = map.Value(Name);
            Title = map.Value(Title);
            Description = map.Value(Description);
            Pinglish = map.Value(Pinglish);
            Persian = map.Value(Persian);
            CheckInstall = map.Value(CheckInstall);
            IgnoreIfViwed = map.Value(IgnoreIfViwed);
            ShowDeveloperPage = map.Value(ShowDeveloperPage);
            GlobalMarket = map.Value(GlobalMarket);
            Webpage = map.Value(Webpage);
            ImageName = map.Value(ImageName);
            LandscapeImageUrl = map.Value(LandscapeImageUrl);
            PortraitImageUrl = map.Value(PortraitImageUrl);
            SmallBannerImageUrl = map.Value(SmallBannerImageUrl);
            MovieUrl = map.Value(MovieUrl);
            Bazaar = map.Value(Bazaar);
            Myket = map.Value(Myket);
            IranApps = map.Value(IranApps);
            Cando = map.Value(Cando);
            Jhoobin = map.Value(Jhoobin);
            GooglePlay = map.Value(GooglePlay);
        }
    }
}
