/*
 * Wraps the queue for its file: SavePosts builds a new collection for each save, and LoadPosts
 * copies the entries back into the logger's own list.
 */
using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.Framework;

/// <summary>The reports that wait for the server, oldest first.</summary>
public sealed class LoggerPostDataCollection : SavableRecord
{
    public LoggerPostData?[]? Posts { get; set => Change(ref field, value); }

    protected override IEnumerable<ISavable?> Parts => Posts ?? [];

    public static LoggerPostDataCollection CreateLoggerPostDataCollection() => new();

    private protected override void Map(FieldMap map) => Posts = map.Records(Posts);
}
