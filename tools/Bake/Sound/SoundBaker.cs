/*
 * Bakes each YAML source under one folder into one or two clip files at the matching path under
 * another. Bake lists the clips that should exist, each with its rendering deferred, deletes sound
 * files that no source accounts for, then renders in parallel the clips whose stored hash differs.
 * YAML faults in parsing stop it before anything is deleted; those met in rendering are gathered,
 * and one is thrown at the end.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using YamlDotNet.Core;

namespace Tavren.Bake.Sound;

/// <summary>Renders a folder of scores and effect recipes to clip files, skipping those that have not changed.</summary>
public static class SoundBaker
{
    private const string FastSuffix = "-fast";
    private const string ClipExtension = ".clip";

    /// <summary>A change to the synthesiser makes every clip stale.</summary>
    private static readonly Guid _BakerVersion = typeof(SoundBaker).Module.ModuleVersionId;

    public static void Bake(string sourceFolder, string bakedFolder)
    {
        Directory.CreateDirectory(bakedFolder);
        var sources = Directory.Exists(sourceFolder) ? Directory.GetFiles(sourceFolder, "*.yaml", SearchOption.AllDirectories) : [];
        var clips = sources.Order(StringComparer.Ordinal).SelectMany(source => ClipsOf(source, sourceFolder, bakedFolder)).ToList();
        // Must come before the check for stale clips: deleting an old a.wav also deletes a.hash,
        // which a.clip shares, so that clip has to be baked again. A missing source folder yields
        // no clips, so all baked sound goes.
        DeleteAllBut(clips, bakedFolder);

        var stale = clips.Where(clip => !clip.IsCurrent).ToList();
        var faults = new ConcurrentBag<SourceException>();
        Parallel.ForEach(Partitioner.Create(stale, loadBalance: true), clip => Write(clip, faults));
        // The bag's order depends on the threads, so the lowest message is picked to make the
        // report repeatable. An empty bag gives null.
        if (faults.MinBy(fault => fault.Message, StringComparer.Ordinal) is { } first)
            throw first;
    }

    private static List<Clip> ClipsOf(string source, string sourceFolder, string bakedFolder)
    {
        var text = File.ReadAllText(source);
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(_BakerVersion + text)));
        var target = Path.GetFullPath(Path.Combine(bakedFolder, Path.ChangeExtension(Path.GetRelativePath(sourceFolder, source), null)));
        try
        {
            var file = Entry.Parse(text);
            if (file.Find("Layers") is not null)
                return [new(source, target, hash, () => new(EffectRenderer.Render(file), Loops: false))];

            // The score is built inside the delegate, so its faults surface in Write. Both clips
            // carry the hash of the whole text, so an edit to either's settings renders both
            // again.
            List<Clip> clips = [new(source, target, hash, () => Render(new Score(file)))];
            if (file.Find("Fast")?.Positive is { } pace)
                clips.Add(new(source, target + FastSuffix, hash, () => Render(new Score(file, pace))));

            return clips;
        }
        catch (YamlException fault)
        {
            throw new SourceException(source, fault.Start.Line, fault.Message);
        }
    }

    private static Sound Render(Score score) => new(ScoreRenderer.Render(score), score.Ending == Ending.Loop);

    private static void Write(Clip clip, ConcurrentBag<SourceException> faults)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(clip.Target)!);
            // The hash is removed first and written last, so a bake cut short in between leaves a
            // clip that counts as stale next time.
            File.Delete(clip.HashFile);
            var sound = clip.Render();
            ClipWriter.Write(clip.Baked, sound.Channels, sound.Loops);
            File.WriteAllText(clip.HashFile, clip.Hash);
        }
        catch (YamlException fault)
        {
            faults.Add(new SourceException(clip.Source, fault.Start.Line, fault.Message));
        }
    }

    private static void DeleteAllBut(List<Clip> clips, string bakedFolder)
    {
        // These paths are absolute, so the folder is made absolute too before the strings are
        // compared.
        var wanted = clips.Select(clip => clip.Baked).ToHashSet();
        var baked = Directory.GetFiles(Path.GetFullPath(bakedFolder), "*.*", SearchOption.AllDirectories).Where(IsSound);
        foreach (var file in baked.Except(wanted))
        {
            File.Delete(file);
            File.Delete(Path.ChangeExtension(file, ".hash"));
        }
    }

    /// <summary>Clip files, and the uncompressed files that were baked before them.</summary>
    private static bool IsSound(string file) => Path.GetExtension(file) is ClipExtension or ".wav";

    private sealed record Sound(float[][] Channels, bool Loops);

    private sealed record Clip(string Source, string Target, string Hash, Func<Sound> Render)
    {
        public string Baked => Target + ClipExtension;

        public string HashFile => Target + ".hash";

        public bool IsCurrent => File.Exists(Baked) && File.Exists(HashFile) && File.ReadAllText(HashFile) == Hash;
    }
}
