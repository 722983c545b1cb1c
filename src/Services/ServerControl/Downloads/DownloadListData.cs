/*
 * Holds the files that FileDownloader reads back when it is created and saves as a new snapshot
 * after merging or removing entries.
 */
using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.ServerControl;

/// <summary>The downloader's queue.</summary>
public sealed partial class DownloadListData : SavableRecord
{
    public File?[]? Files { get; set => Change(ref field, value); }

    protected override IEnumerable<ISavable?> Parts => Files ?? [];

    public static DownloadListData CreateDownloadListData() => new();

    private protected override void Map(FieldMap map) => Files = map.Records(Files);
}
