using System.Text;

namespace Tavren.Framework.ModernUI;

public partial class MusicBrowser
{
    private const string UnknownTitle = "unknown";
    private const string UnknownArtist = "unknown artis";

    /// <summary>A tag's title stands in for the artist when the tag names neither an artist nor an album.</summary>
    public bool UseFileName = true;

    /// <summary>Whether a text has neither a letter nor a digit.</summary>
    public static bool IsNullOrEmpty(string? text) => text is null || !text.Any(char.IsLetterOrDigit);

    /// <summary>Reads the ID3v1 tag at the end of a stream; every field is empty when there is none.</summary>
    public static MusicInfo GetMusicInfo(Stream stream)
    {
        if (stream.Length < MusicID3Tag.Length)
            return new MusicInfo();

        var bytes = new byte[MusicID3Tag.Length];
        stream.Seek(-bytes.Length, SeekOrigin.End);
        stream.ReadExactly(bytes);
        var tag = new MusicID3Tag(bytes);
        return tag.TAGID.SequenceEqual("TAG"u8)
            ? new MusicInfo(
                Decode(tag.Title), Decode(tag.Artist), Decode(tag.Album), Decode(tag.Year), Decode(tag.Comment), Decode(tag.Genre))
            : new MusicInfo();
    }

    /// <summary>It runs on the scan thread too.</summary>
    public virtual void GetTitleAndArtist(string? fileName, out string title, out string artist)
    {
        (title, artist) = (UnknownTitle, UnknownArtist);
        if (!File.Exists(fileName))
            return;

        var info = ReadMusicInfo(fileName);
        string[] credits = [info.Artist, info.Album, UseFileName ? info.Title : ""];
        title = info.Title.Length > 0 ? info.Title : Path.GetFileNameWithoutExtension(fileName);
        artist = credits.FirstOrDefault(credit => credit.Length > 0, UnknownArtist);
    }

    private static MusicInfo ReadMusicInfo(string fileName)
    {
        FileStream file;
        try
        {
            file = SafeFile.OpenRead(fileName);
        }
        catch (IOException)
        {
            // A pipe in the place of a piece of music has no tag, and is not waited for.
            return new MusicInfo();
        }

        using (file)
            return GetMusicInfo(file);
    }

    /// <summary>A field ends at its first NUL; what follows is padding or litter.</summary>
    private static string Decode(ReadOnlySpan<byte> field)
    {
        var text = Encoding.Default.GetString(field.IndexOf((byte)0) is >= 0 and var end ? field[..end] : field);
        return IsNullOrEmpty(text) ? "" : text;
    }

    /// <summary>The texts of a tag.</summary>
    public sealed record MusicInfo(
        string Title = "", string Artist = "", string Album = "", string Year = "", string Comment = "", string Genre = "");

    /// <summary>The layout of an ID3v1 tag.</summary>
    private readonly struct MusicID3Tag(byte[] bytes)
    {
        public const int Length = 128;

        public ReadOnlySpan<byte> TAGID => bytes.AsSpan(0, 3);
        public ReadOnlySpan<byte> Title => bytes.AsSpan(3, 30);
        public ReadOnlySpan<byte> Artist => bytes.AsSpan(33, 30);
        public ReadOnlySpan<byte> Album => bytes.AsSpan(63, 30);
        public ReadOnlySpan<byte> Year => bytes.AsSpan(93, 4);
        public ReadOnlySpan<byte> Comment => bytes.AsSpan(97, 30);
        public ReadOnlySpan<byte> Genre => bytes.AsSpan(127, 1);
    }
}
