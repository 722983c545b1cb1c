/*
 * Describes one inbox message and tracks whether it has changed since it was last saved. Property
 * setters report their own changes, the tag list is asked through HasChangedParts, and Map lists
 * the fields that are stored.
 */
using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.Advertisement;

public sealed partial class NotificationList
{
    /// <summary>One message.</summary>
    public sealed class Notification : SavableRecord
    {
        /// <summary>
        /// SetAsClean has to reach this field directly, since the Date property hands out a copy of
        /// the struct.
        /// </summary>
        private DateTime _Date;

        public int Id { get; set => Change(ref field, value); }

        /// <summary>The application that it is for.</summary>
        public string? BundleIdentifier { get; set => Change(ref field, value); }

        public string? Title { get; set => Change(ref field, value); }
        public string? Text { get; set => Change(ref field, value); }
        public LinkType LinkType { get; set => Change(ref field, value); }
        public string? Link { get; set => Change(ref field, value); }
        public string? ImageUrl { get; set => Change(ref field, value); }

        /// <summary>Opens the inbox for as long as it is unread.</summary>
        public bool ForceShow { get; set => Change(ref field, value); }

        public TagList? Tags { get; set => Change(ref field, value); }
        public string? ImageName { get; set => Change(ref field, value); }
        /// <summary>
        /// Outlives a download: the manager copies the flag by Id from the present inbox to the new
        /// one.
        /// </summary>
        public bool Read { get; set => Change(ref field, value); }

        public DateTime Date
        {
            get => _Date;
            set
            {
                _Date = value;
                // HasChangedParts looks at the tags only, so a new date has to report itself here.
                MarkDirty();
            }
        }

        // Without a list of parts to allocate, since a frame walks the whole inbox to see whether it has changed.
        private protected override bool HasChangedParts => Tags is { IsDirty: true };

        public static Notification CreateNotification() => new();

        public override void SetAsClean()
        {
            base.SetAsClean();
            // A tag list left dirty would keep HasChangedParts true after a save.
            Tags?.SetAsClean();
            _Date.SetAsClean();
        }

        private protected override void CopyParts() => Tags = Snapshot(Tags);

        private protected override void Map(FieldMap map)
        {
            Id = map.Value(Id);
            BundleIdentifier = map.Value(BundleIdentifier);
            Title = map.Value(Title);
            Text = map.Value(Text);
            LinkType = map.Choice(LinkType);
            Link = map.Value(Link);
            ImageUrl = map.Value(ImageUrl);
            ForceShow = map.Value(ForceShow);
            Tags = map.Record(Tags);
            ImageName = map.Value(ImageName);
            Read = map.Value(Read);
            // Goes to the field, because the setter would call MarkDirty on each pass of Map. The
            // name is given so that the entry is called Date and not _Date.
            _Date = map.Record(_Date, nameof(Date));
        }
    }
}
