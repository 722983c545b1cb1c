using Tavren.Storage;

namespace Tavren.ServerControl;

public sealed partial class DownloadListData
{
    /// <summary>One file to fetch.</summary>
    public sealed class File : SavableRecord
    {
        public string? FileName { get; set => Change(ref field, value); }
        public string? Url { get; set => Change(ref field, value); }

        /// <summary>The full path; without one the file goes into the cache under its name.</summary>
        public string? SavePath { get; set => Change(ref field, value); }

        public static File CreateFile() => new();

        private protected override void Map(FieldMap map)
        {
            FileName = map.Value(FileName);
            Url = map.Value(Url);
            SavePath = map.Value(SavePath);
        }
    }
}
