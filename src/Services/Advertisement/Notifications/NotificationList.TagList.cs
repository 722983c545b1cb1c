using Tavren.Storage;

namespace Tavren.Advertisement;

public sealed partial class NotificationList
{
    /// <summary>The topics of a notification, or those that the user has subscribed to.</summary>
    public sealed class TagList : SavableRecord
    {
        public string?[]? Tags { get; set => Change(ref field, value); }

        public static TagList CreateTagList() => new();

        private protected override void Map(FieldMap map) => Tags = map.Value(Tags);
    }
}
