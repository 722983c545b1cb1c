/*
 * Holds what the browser keeps of a scan between runs, one record for each audio file. SaveCache
 * wraps the browser's files in a new list; at creation the browser reads one back and adds again
 * the entries whose file still exists.
 */
using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.Framework.ModernUI;

public partial class MusicBrowser
{
    /// <summary>The cache of a scan.</summary>
    public sealed class FileList : SavableRecord
    {
        /// <summary>
        /// Null until set or mapped, and single entries may be null too, so the browser filters
        /// them when it loads the list.
        /// </summary>
        public FileData?[]? Files { get; set => Change(ref field, value); }

        protected override IEnumerable<ISavable?> Parts => Files ?? [];

        public static FileList CreateFileList() => new();

        private protected override void Map(FieldMap map) => Files = map.Records(Files);

        /// <summary>One audio file.</summary>
        public sealed class FileData : SavableRecord
        {
            /// <summary>
            /// Overwritten by the browser's Add with the count of known files, so a cached value
            /// does not last; it picks the row's stripe.
            /// </summary>
            public int Index { get; set => Change(ref field, value); }
            public string? Path { get; set => Change(ref field, value); }
            public string? Title { get; set => Change(ref field, value); }
            public string? Artist { get; set => Change(ref field, value); }

            public static FileData CreateFileData() => new();

            private protected override void Map(FieldMap map)
            {
                Index = map.Value(Index);
                Path = map.Value(Path);
                Title = map.Value(Title);
                Artist = map.Value(Artist);
            }
        }
    }
}
