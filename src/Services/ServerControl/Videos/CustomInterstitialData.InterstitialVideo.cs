using Tavren.Advertisement;
using Tavren.Framework;
using Tavren.Storage;
using DateTime = Tavren.Framework.IO.DateTime;

namespace Tavren.ServerControl;

public sealed partial class CustomInterstitialData
{
    /// <summary>One video advert, with what the device remembers of it.</summary>
    public sealed class InterstitialVideo : SavableRecord
    {
        private DateTime _LastViewTime;

        public string? Name { get; set => Change(ref field, value); }
        public int Id { get; set => Change(ref field, value); }

        /// <summary>The id of a video without which this one is not shown; 0 for none.</summary>
        public int RelateTo { get; set => Change(ref field, value); }

        public bool Enable { get; set => Change(ref field, value); }
        public Localization.LanguageType Language { get; set => Change(ref field, value); }
        public string? AppId { get; set => Change(ref field, value); }

        /// <summary>The applications that may show it.</summary>
        public string?[]? AppIds { get; set => Change(ref field, value); }

        /// <summary>How often it is to be watched at most.</summary>
        public int ShowCount { get; set => Change(ref field, value); }

        public string? VideoFileName { get; set => Change(ref field, value); }
        public string? VideoUrl { get; set => Change(ref field, value); }
        public float Duration { get; set => Change(ref field, value); }
        public int SuccessCount { get; set => Change(ref field, value); }
        public string? Link { get; set => Change(ref field, value); }
        public LinkType LinkType { get; set => Change(ref field, value); }
        public string? ImageFileName { get; set => Change(ref field, value); }
        public string? ImageUrl { get; set => Change(ref field, value); }
        public DateTime LastViewTime { get => _LastViewTime; set => Change(ref _LastViewTime, value); }
        public int DayInterval { get; set => Change(ref field, value); }

        /// <summary>It is not shown while one of these packages is installed.</summary>
        public string?[]? Identifiers { get; set => Change(ref field, value); }

        /// <summary>The video file's folder on the external storage; empty for the cache.</summary>
        public string? Directory { get; set => Change(ref field, value); }

        public MarketType[]? Markets { get; set => Change(ref field, value); }

        public static InterstitialVideo CreateInterstitialVideo() => new();

        public override void SetAsClean()
        {
            base.SetAsClean();
            _LastViewTime.SetAsClean();
        }

        internal void Validate()
        {
            (Name, Link, Identifiers) = (Name ?? "", Link ?? "", Identifiers ?? []);
            (VideoFileName, VideoUrl) = (VideoFileName ?? "", VideoUrl ?? "");
            (ImageFileName, ImageUrl) = (ImageFileName ?? "", ImageUrl ?? "");
            try
            {
                LastViewTime.ToSystem();
            }
            catch (ArgumentOutOfRangeException)
            {
                LastViewTime = DateTime.CreateDateTime();
            }
        }

        private protected override void Map(FieldMap map)
        {
            Name = map.Value(Name);
            Id = map.Value(Id);
            RelateTo = map.Value(RelateTo);
            Enable = map.Value(Enable);
            Language = map.Choice(Language);
            AppId = map.Value(AppId);
            AppIds = map.Value(AppIds);
            ShowCount = map.Value(ShowCount);
            VideoFileName = map.Value(VideoFileName);
            VideoUrl = map.Value(VideoUrl);
            Duration = map.Value(Duration);
            SuccessCount = map.Value(SuccessCount);
            Link = map.Value(Link);
            LinkType = map.Choice(LinkType);
            ImageFileName = map.Value(ImageFileName);
            ImageUrl = map.Value(ImageUrl);
            LastViewTime = map.Record(LastViewTime);
            DayInterval = map.Value(DayInterval);
            Identifiers = map.Value(Identifiers);
            Directory = map.Value(Directory);
            Markets = map.Choices(Markets);
        }
    }
}
