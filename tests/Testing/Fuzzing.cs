using System.Diagnostics;
using CsCheck;

namespace Tavren.Testing;

/// <summary>Damaged copies of good inputs, drawn from one seed so that every run feeds the same ones.</summary>
public static class Fuzzing
{
    private const string Seed = "0N0XIzNsQ0O2";
    private const int Inputs = 1500;

    /// <summary>Far longer than any decoding of a small input takes; only one that never ends comes near it.</summary>
    private static readonly TimeSpan _LongestDecoding = TimeSpan.FromSeconds(2);

    /// <summary>
    /// One change of the kinds that a failing disk, a network or a write cut short makes: a bit flipped, a byte changed, the rest cut
    /// off, a stretch dropped or a stretch repeated.
    /// </summary>
    private static readonly Gen<(int Kind, int At, int Length, byte Value)> _Change =
        Gen.Select(Gen.Int[0, 4], Gen.Int[0, int.MaxValue], Gen.Int[1, 64], Gen.Byte);

    /// <summary>One of the samples with one to four changes.</summary>
    public static Gen<byte[]> Damaged(params byte[][] samples) =>
        Gen.Select(Gen.Int[0, samples.Length - 1], _Change.Array[1, 4], (index, changes) => changes.Aggregate(samples[index], Apply));

    /// <summary>Runs every input through the decoder on a thread of its own, so that one that never ends fails in place of hanging.</summary>
    public static void Run(Gen<byte[]> inputs, Action<byte[]> decode) => Run(inputs, Inputs, decode);

    /// <inheritdoc cref="Run(Gen{byte[]}, Action{byte[]})"/>
    public static void Run(Gen<byte[]> inputs, int count, Action<byte[]> decode)
    {
        var slowest = TimeSpan.Zero;
        var run = Task.Run(() =>
        {
            // One draw of all the inputs, so that the seed alone decides them.
            inputs.Array[count].Sample(
                all =>
                {
                    foreach (var bytes in all)
                    {
                        var clock = Stopwatch.StartNew();
                        decode(bytes);
                        slowest = clock.Elapsed > slowest ? clock.Elapsed : slowest;
                    }
                },
                iter: 1,
                threads: 1,
                seed: Seed);
        });

        if (!run.Wait(TimeSpan.FromSeconds(60)))
            throw new TimeoutException("A decoder did not end.");
        run.GetAwaiter().GetResult();
        if (slowest > _LongestDecoding)
            throw new TimeoutException($"An input took {slowest.TotalMilliseconds:0} ms.");
    }

    private static byte[] Apply(byte[] bytes, (int Kind, int At, int Length, byte Value) change)
    {
        if (bytes.Length == 0)
            return bytes;

        var at = change.At % bytes.Length;
        var end = Math.Min(bytes.Length, at + change.Length);
        byte[] changed = [.. bytes];
        switch (change.Kind)
        {
            case 0:
                changed[at] ^= (byte)(1 << (change.Value & 7));
                return changed;
            case 1:
                changed[at] = change.Value;
                return changed;
            case 2:
                return bytes[..at];
            case 3:
                return [.. bytes[..at], .. bytes[end..]];
            default:
                return [.. bytes[..end], .. bytes[at..]];
        }
    }
}
