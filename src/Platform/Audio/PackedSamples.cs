using Concentus;

namespace Tavren.Platform;

/// <summary>
/// A clip kept packed and decoded a packet at a time as it plays, so that it costs little memory and nothing to load. Each playing
/// of it at its own place has a cursor that remembers where it is, so that overlapping plays of an effect, or two sources at
/// different places in a theme, do not make each other jump.
/// </summary>
internal sealed class PackedSamples(ClipFile file) : ISamples
{
    /// <summary>More plays than this at once share cursors, and jump.</summary>
    private const int MostCursors = 8;

    private readonly List<Cursor> _Cursors = [];
    private long _Reads;

    public void Read(int start, Span<Vector2> frames)
    {
        CursorAt(start).Read(start, frames);
        file.PinEnds(frames, start);
    }

    private Cursor CursorAt(int start)
    {
        var cursor = _Cursors.Find(cursor => cursor.Reaches(start)) ?? NewCursor() ?? _Cursors.MinBy(cursor => cursor.LastRead)!;
        cursor.LastRead = ++_Reads;
        return cursor;
    }

    private Cursor? NewCursor()
    {
        if (_Cursors.Count == MostCursors)
            return null;

        _Cursors.Add(new Cursor(file));
        return _Cursors[^1];
    }

    /// <summary>A decoder and the last two packets it decoded: a read may begin a little before where the last one ended.</summary>
    private sealed class Cursor(ClipFile file)
    {
        /// <summary>Packets decoded before the one wanted after a jump, as the codec needs to settle.</summary>
        private const int Settling = 4;

        private readonly IOpusDecoder _Decoder = ClipFile.CreateDecoder(file.Channels);
        private readonly float[] _Window = new float[2 * file.FrameSize * file.Channels];
        private readonly float[] _Packet = new float[file.FrameSize * file.Channels];

        /// <summary>The packet that the decoder takes next; the window ends where it begins.</summary>
        private int _Next = -1;

        public long LastRead { get; set; }

        /// <summary>In the clip's samples.</summary>
        private int WindowStart => (_Next - 2) * file.FrameSize - file.Lead;

        private int WindowEnd => _Next * file.FrameSize - file.Lead;

        /// <summary>Whether a read from there goes on without a jump.</summary>
        public bool Reaches(int start) => _Next >= 0 && start >= WindowStart && start <= WindowEnd + file.FrameSize;

        public void Read(int start, Span<Vector2> frames)
        {
            if (!Reaches(start))
                Seek(start);

            for (var i = 0; i < frames.Length; i++)
            {
                var position = start + i;
                while (position >= WindowEnd && _Next < file.Packets)
                    Decode();

                var index = position - WindowStart;
                frames[i] = index >= 0 && index < 2 * file.FrameSize
                    ? new Vector2(_Window[index * file.Channels], _Window[(index + 1) * file.Channels - 1])
                    : Vector2.Zero;
            }
        }

        private void Seek(int start)
        {
            _Decoder.ResetState();
            Array.Clear(_Window);
            _Next = Math.Clamp((start + file.Lead) / file.FrameSize - Settling, 0, file.Packets);
            for (var settled = 0; settled < 2 && _Next < file.Packets; settled++)
                Decode();
        }

        /// <summary>Moves the window on by a packet. A damaged packet only falls silent: this is the device's thread.</summary>
        private void Decode()
        {
            try
            {
                if (_Decoder.Decode(file.Packet(_Next), _Packet, file.FrameSize, false) != file.FrameSize)
                    Array.Clear(_Packet);
            }
            catch (Exception exception) when (exception is OpusException or IndexOutOfRangeException or ArgumentException)
            {
                Array.Clear(_Packet);
            }

            _Window.AsSpan(_Packet.Length).CopyTo(_Window);
            _Packet.CopyTo(_Window, _Packet.Length);
            _Next++;
        }
    }
}
