using System.Diagnostics;
using System.Text;
using Tavren.Advertisement;
using Tavren.Framework.IO;
using Tavren.ServerControl;

namespace Tavren.Services.Tests;

/// <summary>
/// Feeds damaged files and replies of every kind that the game reads from outside through its decoders. Each must end soon, refuse
/// what it cannot read without failing in a way that shows a fault of its own, and leave every frame free of its work.
/// </summary>
public sealed class DecoderFuzzTests : ServiceTest
{
    /// <summary>
    /// The most that a frame may allocate while a reply is taken in: half the bytes of the largest document. Inflating, reading or
    /// decoding a reply on the frame's thread allocates several times its size; merging its records keeps a few words for each.
    /// Allocation is counted in place of time, because a busy machine stretches frames that do nothing wrong.
    /// </summary>
    private static readonly long _MostAFrameAllocates = HttpLimits.Document.Bytes / 2;

    [Fact]
    public void Damaged_pictures_decode_to_nothing_or_to_a_picture_of_the_size_they_claim()
    {
        var picture = Gradient(24, 16);
        Fuzzing.Run(Fuzzing.Damaged(picture.EncodePng(), picture.EncodeJpeg(), picture.EncodeJpeg(quality: 100)), bytes =>
        {
            if (Texture.Decode(bytes) is { } decoded)
                Assert.InRange(decoded.Width * decoded.Height, 1, 4096 * 4096);
        });
    }

    [Fact]
    public void Damaged_documents_are_refused_as_damaged_and_never_as_a_fault_of_their_reader()
    {
        var documents = new IStreamable[]
        {
            new Advertisement.GameList { Games = [new() { PackageName = "a", Title = "بازی", Priority = 3, Persian = true }, null], Medias = [new()] },
            new GameList(),
            new NotificationList { Notifications = [new() { Id = 4, Title = "a<b", Tags = new() { Tags = ["x", "y"] }, Date = new() }] },
            Validated(new CustomInterstitialData { Videos = [new() { Id = 7, AppIds = ["a"], Markets = [MarketType.Cando] }], SuccessVidoeIds = [7] }),
            new InterstitialData { Games = [new() { Id = "42", Services = [new() { Name = "a", Priority = 2 }], Zones = [new() { Name = "z", MaxDaily = 3 }] }] },
            new DownloadListData { Files = [new() { FileName = "a.mp4", Url = "https://host.invalid/a", SavePath = "a" }] },
            new Framework.ModernUI.MusicBrowser.FileList { Files = [new() { Index = 1, Path = "/a.mp3", Title = "آواز", Artist = "b" }] },
            new Framework.LoggerPostDataCollection { Posts = [new() { Version = "1", Condition = "c", StackTrace = "s" }] },
            new NotificationList.TagList { Tags = ["x", null] },
            new ViewedGames(),
            new InterstitialManager.AdZoneCollection(),
            new InterstitialManager.ServiceCollection(),
            new Framework.Settings(),
        };

        var xml = documents.Select(document => Encoding.UTF8.GetBytes(SaveUtil.SaveToXmlContent(document))).ToArray();
        Fuzzing.Run(Fuzzing.Damaged(xml), bytes => Refused(() => SaveUtil.LoadFromXmlContent(Fresh(documents, bytes.Length), Encoding.UTF8.GetString(bytes))));

        var binary = documents.Select(document => Convert.FromHexString(SaveUtil.SaveToBinaryString(document))).ToArray();
        Fuzzing.Run(Fuzzing.Damaged(binary), bytes => Refused(() =>
        {
            using var stream = new PCBinaryLoadStream(new MemoryStream(bytes, writable: false));
            SaveUtil.LoadFromStream(Fresh(documents, bytes.Length), stream);
        }));

        var hex = binary.Select(bytes => Encoding.ASCII.GetBytes(Convert.ToHexString(bytes))).ToArray();
        Fuzzing.Run(Fuzzing.Damaged(hex), bytes => Refused(() =>
        {
            Preferences.SetString("fuzz", Encoding.ASCII.GetString(bytes));
            SaveUtil.LoadBinaryFromPrefs(Fresh(documents, bytes.Length), "fuzz");
        }));
    }

    [Fact]
    public void Damaged_gzip_ciphers_tags_and_preference_files_are_refused_within_a_documents_size()
    {
        var text = SaveUtil.SaveToXmlContent(new NotificationList { Notifications = [new() { Id = 1, Title = new string('x', 3000) }] });
        Fuzzing.Run(Fuzzing.Damaged(LoopbackServer.Gzip(text), LoopbackServer.Gzip(new string('a', 1 << 16))), bytes =>
        {
            var inflated = Refused(() => Framework.Utility.GetText(bytes));
            Assert.InRange(inflated?.Length ?? 0, 0, HttpLimits.Document.Bytes);
        });

        var packed = new[] { Framework.Utility.CompressString(text), SecurePlayerPrefs.Encrypt(text[..200], "key") }.Select(Encoding.ASCII.GetBytes);
        Fuzzing.Run(Fuzzing.Damaged([.. packed]), bytes =>
        {
            Refused(() => Framework.Utility.UnCompressString(Encoding.ASCII.GetString(bytes)));
            SecurePlayerPrefs.TryDecrypt(Encoding.ASCII.GetString(bytes), "key", out _);
        });

        byte[] tag = [.. new byte[300], .. "TAG"u8, .. Encoding.Latin1.GetBytes("Song".PadRight(30, '\0') + "Singer".PadRight(94, ' ')), 12];
        Fuzzing.Run(Fuzzing.Damaged(tag), bytes => Framework.ModernUI.MusicBrowser.GetMusicInfo(new MemoryStream(bytes)));

        var path = Path.Combine(Directory.CreateDirectory(App.DataFolder).FullName, "fuzz.json");
        // Fewer: a file that is mended is written back to the disk at once.
        Fuzzing.Run(Fuzzing.Damaged("""{ "SDataKey": "0A0B", "VOLKEY": 0.5, "NLEVELKEY": "world2-1", "lives": "3" }"""u8.ToArray()), count: 300, bytes =>
        {
            File.WriteAllBytes(path, bytes);
            new PreferenceStore(path).Get("VOLKEY");
            foreach (var aside in Directory.GetFiles(App.DataFolder, "fuzz.json.*"))
                File.Delete(aside);
        });
    }

    [Fact]
    public void No_frame_waits_for_a_reply_however_large_or_damaged()
    {
        ToleratesExceptions = true;
        var largest = new NotificationList
        {
            Notifications = ItemsOfSize(all => new NotificationList { Notifications = all }, id => Note(id)),
        };
        var pictures = new[] { Picture(), [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10], Gradient(2048, 2048).EncodeJpeg(), Picture()[..^20] };
        Server.Reply("/small", LoopbackServer.Gzip(Xml(new NotificationList { Notifications = [Note(1)] })));
        Server.Reply("/largest", LoopbackServer.Gzip(Xml(largest)));
        Server.Reply("/bomb", LoopbackServer.Gzip(new string(' ', 4 * HttpLimits.Document.Bytes)));
        Server.Reply("/damaged", Encoding.UTF8.GetBytes(Xml(largest)[..(HttpLimits.Document.Bytes / 2)]));
        var illustrated = pictures.Select((bytes, index) =>
            Note(index, note => (note.ImageName, note.ImageUrl) = ($"p{index}", Server.Reply($"/p{index}", bytes)))).ToArray();
        Server.Reply("/pictures", Xml(new NotificationList { Notifications = illustrated }));

        var manager = Add<NotificationManager>(manager => manager.PersianUrl = Server.Url("/small"));
        Download(after: 1, () => manager.IsDownloading);
        var most = 0L;
        foreach (var (path, count) in new[] { ("/largest", largest.Notifications!.Length), ("/bomb", -1), ("/damaged", -1), ("/pictures", 4) })
        {
            var before = manager.GetNotifications().Length;
            manager.PersianUrl = Server.Url(path);
            manager.StartDownload();
            most = Math.Max(most, Steps(2, frameTime: 1));
            most = Math.Max(most, Steps(() => !manager.IsDownloading));
            Assert.Equal(count < 0 ? before : count, manager.GetNotifications().Length);
            if (count == largest.Notifications.Length)
                most = Math.Max(most, ReadAndHide(manager));
        }

        var items = Enumerable.Range(0, 4).Select(_ => new GameObject("row").AddComponent<NotificationItem>()).ToArray();
        foreach (var (item, notification) in items.Zip(manager.GetNotifications()))
            item.Notification = notification;
        most = Math.Max(most, Allocated(() => Array.ForEach(items, item => item.LoadTexture())));
        most = Math.Max(most, Steps(() => items.All(item => item.Sprite is not null || !File.Exists(NoteFile(item)))));
        Assert.Equal([true, false, true, false], items.Select(item => item.Sprite is not null));

        // The card after a video, with the largest of the pictures.
        var video = new CustomInterstitialData.InterstitialVideo { ImageFileName = "card.jpg" };
        File.WriteAllBytes(ServerControl.Utility.GetRootPath(null, video.ImageFileName)!, pictures[2]);
        LoadObjects("- { Name: Card, Components: { Canvas: , CanvasImage: , CustomInterstitialBannerView: { Banner: . } } }");
        var card = Find<CustomInterstitialBannerView>();
        most = Math.Max(most, Allocated(() => card.Show(video, bannerEnable: false, result: null)));
        most = Math.Max(most, Steps(() => card.Banner.Picture is not null));

        Assert.True(most < _MostAFrameAllocates, $"A frame allocated {most:N0} bytes.");
    }

    [Fact]
    public void No_frame_waits_for_the_largest_list_of_games_or_videos()
    {
        var games = ItemsOfSize(all => new Advertisement.GameList { Games = all }, id => new Advertisement.GameList.Game
        {
            PackageName = $"game{id}",
            Title = "a",
            Priority = id,
        });
        var videos = ItemsOfSize(all => new CustomInterstitialData { Videos = all }, id => new CustomInterstitialData.InterstitialVideo
        {
            Id = id,
            Enable = true,
            ShowCount = 1,
            AppIds = ["42Bazaar"],
            VideoFileName = $"v{id}.mp4",
            ImageFileName = $"v{id}.png",
        });
        Server.Reply("/games", LoopbackServer.Gzip(Xml(new Advertisement.GameList { Games = games })));
        Server.Reply("/videos", LoopbackServer.Gzip(Xml(new CustomInterstitialData { Videos = videos })));
        LoadObjects($$"""
            - Components:
                AppSetting: { AppId: 42 }
                Localization: { DefaultLanguage: 0, Languages: [{ Name: en }] }
                {{nameof(AdvertisementManager)}}: { EnglishUrl: "{{Server.Url("/games")}}" }
                {{nameof(LargestVideos)}}: { BannerView: Card, GetUrl: "{{Server.Url("/videos")}}" }
            - { Name: Card, Components: { Canvas: , CanvasImage: , CustomInterstitialBannerView: { Banner: . } } }
            """);

        var most = Steps(4, frameTime: 1);
        most = Math.Max(most, Steps(() => !Find<AdvertisementManager>().IsDownloading && !Find<LargestVideos>().IsDownloading));

        Assert.Equal(games.Length, Stored<Advertisement.GameList>(AdvertisementManager.GameListSaveFilePath).Games?.Length);
        var videoList = ServerControl.Utility.GetFilePath("custominterstitial.xml");
        Assert.Equal(videos.Length, Stored<CustomInterstitialData>(videoList).Videos?.Length);

        // A viewing, after which the list is written with it.
        File.WriteAllBytes(ServerControl.Utility.GetRootPath(null, videos[0].VideoFileName)!, new byte[100]);
        most = Math.Max(most, Allocated(() => Find<LargestVideos>().ShowVideo(result: null)));
        most = Math.Max(most, Steps(10, frameTime: 0.05f));
        most = Math.Max(most, Steps(() => Stored<CustomInterstitialData>(videoList).Videos![0]!.SuccessCount == 1));
        Assert.True(most < _MostAFrameAllocates, $"A frame allocated {most:N0} bytes.");
    }

    /// <summary>What the frames allocate while the inbox is saved, as hiding its page does, after one of its notifications was read.</summary>
    private long ReadAndHide(NotificationManager manager)
    {
        var id = manager.GetNotifications()[^1].Id;
        manager.MarkAsRead(id);
        var most = Allocated(manager.SaveNotificationList);
        var path = NotificationManager.NotificationListFilePath;
        return Math.Max(most, Steps(() => Stored<NotificationList>(path).Notifications!.Any(note => note is { Read: true } && note.Id == id)));
    }

    private static string? NoteFile(NotificationItem item) => Advertisement.Utility.GetNoteImageFile(item.Notification?.ImageName);

    /// <summary>
    /// What a reader may say of input that it cannot read; anything else is a fault of the reader. The stored form refuses an array
    /// with more children than its count by an index error, as its readers have always done.
    /// </summary>
    private static T? Refused<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException or EndOfStreamException
            or ArgumentException or IOException
            || IsCountRefusal(exception))
        {
            return default;
        }
    }

    private static bool IsCountRefusal(Exception exception) => exception is IndexOutOfRangeException
        && new StackTrace(exception).GetFrames().Select(frame => frame.GetMethod()?.DeclaringType)
            .FirstOrDefault(type => type?.Namespace?.StartsWith("Tavren", StringComparison.Ordinal) == true) == typeof(XmlLoadStream);

    private static void Refused(Action read) => Refused(() =>
    {
        read();
        return true;
    });

    /// <summary>A new, empty record of the kind that the input was made from, picked by its length so that kinds and inputs mix.</summary>
    private static IStreamable Fresh(IStreamable[] documents, int length) =>
        (IStreamable)Activator.CreateInstance(documents[length % documents.Length].GetType())!;

    private static CustomInterstitialData Validated(CustomInterstitialData data)
    {
        data.Validate();
        return data;
    }

    private static T Stored<T>(string path) where T : IStreamable, new()
    {
        var stored = new T();
        SaveUtil.LoadFromXmlFile(stored, path);
        return stored;
    }

    /// <summary>As many items as the largest document that a server may send holds.</summary>
    private static T[] ItemsOfSize<T>(Func<T[], IStreamable> list, Func<int, T> item)
    {
        var one = Xml(list([item(0)])).Length;
        return [.. Enumerable.Range(0, (HttpLimits.Document.Bytes - 4096) / one).Select(item)];
    }

    private static NotificationList.Notification Note(int id, Action<NotificationList.Notification>? alter = null)
    {
        var note = new NotificationList.Notification { Id = id, BundleIdentifier = OurPackage, Title = $"پیام {id}", Text = "متن" };
        alter?.Invoke(note);
        return note;
    }

    private static Texture Gradient(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)(i / 4 % width), (byte)(i / 4 / width), (byte)(i % 251), 255);
        return new Texture(width, height, pixels);
    }

    /// <summary>What some work that a frame does allocates on this thread.</summary>
    private static long Allocated(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The most that one of some frames allocated on this thread.</summary>
    private long Steps(int frames, float frameTime)
    {
        var most = 0L;
        for (var frame = 0; frame < frames; frame++)
            most = Math.Max(most, Allocated(() => Step(frameTime: frameTime)));
        return most;
    }

    /// <summary>The most that one of the frames allocated, run with no time passing until work beside them has brought the condition about.</summary>
    private long Steps(Func<bool> condition)
    {
        var (most, deadline) = (0L, Stopwatch.StartNew());
        while (!condition())
        {
            Assert.True(deadline.Elapsed < TimeSpan.FromSeconds(30), "The work in the background did not end.");
            most = Math.Max(most, Steps(1, frameTime: 0));
            Thread.Sleep(1);
        }

        return most;
    }

    private sealed class LargestVideos : CustomInterstitialManager
    {
        protected override string Security => "secret";
    }
}
