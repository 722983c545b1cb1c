using Concentus;

namespace Tavren.Platform;

/// <summary>
/// A clip kept packed and decoded a packet at a time as it plays, so that it costs little memory and nothing to load. Each playing
/// reads with a cursor of its own that remembers where it is, so that overlapping plays of an effect, or two sources at different
/// places in a theme, do not make each other jump. A cursor is given back when its playing ends and serves the next playing of any
/// clip of its shape, so that there are only as many as have sounded at once.
/// </summary>
internal sealed class PackedSamples(ClipFile file) : ISamples
{
    /// <summary>Cursors kept for later plays; those that a burst of plays leaves beyond this are let go.</summary>
    private const int MostIdle = 32;

    private static readonly Lock _Gate = new();
    private static readonly List<Cursor> _Idle = [];

    public ISampleReader Open()
    {
        lock (_Gate)
        {
            for (var i = _Idle.Count - 1; i >= 0; i--)
            {
                if (_Idle[i].Fits(file))
                {
                    var cursor = _Idle[i];
                    _Idle.RemoveAt(i);
                    return cursor.Start(file);
                }
            }
        }

        return new Cursor(file.Channels, file.FrameSize).Start(file);
    }

    private static void GiveBack(Cursor cursor)
    {
        lock (_Gate)
        {
            if (_Idle.Count < MostIdle)
                _Idle.Add(cursor);
        }
    }

    /// <summary>
    /// A decoder and the last two packets it decoded: a read may begin a little before where the last one ended. A loop's start, decoded
    /// after a jump back, is not quite what its end led into, so as a loop goes round its start is blended in from the start that its file
    /// carries after the end, which is decoded on from the end itself.
    /// </summary>
    private sealed class Cursor(int channels, int frameSize) : ISampleReader
    {
        /// <summary>Packets decoded before the one wanted after a jump, as the codec needs to settle.</summary>
        private const int Settling = 4;

        /// <summary>5 ms at 48 kHz: the two decodings differ by no more than the codec's error, so this needs no longer.</summary>
        private const int JoinFrames = 240;

        private readonly IOpusDecoder _Decoder = ClipFile.CreateDecoder(channels);
        private readonly float[] _Window = new float[2 * frameSize * channels];
        private readonly float[] _Packet = new float[frameSize * channels];

        /// <summary>The start of a loop as decoded on from its end.</summary>
        private readonly Vector2[] _Join = new Vector2[JoinFrames];

        private ClipFile _File = null!;

        /// <summary>Whether the loop has just gone round, so that its start is heard blended from <see cref="_Join"/>.</summary>
        private bool _IsGoingRound;

        /// <summary>The decoded ends, by which they are bent back to zero, once this playing has read them.</summary>
        private Vector2? _First, _Last;

        /// <summary>What it last read of a clip that stays in its file; made when first needed.</summary>
        private PacketPiece? _Piece;

        /// <summary>The packet that the decoder takes next; the window ends where it begins.</summary>
        private int _Next = -1;

        /// <summary>In the clip's samples.</summary>
        private int WindowStart => (_Next - 2) * frameSize - _File.Lead;

        private int WindowEnd => _Next * frameSize - _File.Lead;

        public bool Fits(ClipFile file) => file.Channels == channels && file.FrameSize == frameSize;

        private int JoinLength => Math.Min(JoinFrames, _File.Frames);

        public Cursor Start(ClipFile file)
        {
            (_File, _Next, _IsGoingRound, _First, _Last) = (file, -1, false, null, null);
            _Piece?.Forget();
            return this;
        }

        public void Read(int start, Span<Vector2> frames, bool loops)
        {
            var isGoingRound = loops && _IsGoingRound && start < JoinLength;
            if (!Reaches(start))
                Seek(start);

            for (var i = 0; i < frames.Length; i++)
                frames[i] = At(start + i);

            if (isGoingRound)
                BlendFromJoin(frames, start);
            else
                _File.PinEnds(frames, start, First(start, frames), loops ? null : Last(start, frames.Length));

            // A read that goes right up to the end is followed by the start. Once the loop has gone round, reading its last sample again for
            // the one before the start keeps the join that was heard.
            var reachesEnd = loops && start + frames.Length == _File.Frames;
            if (reachesEnd && !_IsGoingRound)
                HoldJoin();
            _IsGoingRound = isGoingRound || reachesEnd;
        }

        public void Close() => GiveBack(this);

        /// <summary>Decodes on, for one sample of each channel at a position that lies at or after the window's start.</summary>
        private Vector2 At(int position)
        {
            while (position >= WindowEnd && _Next < _File.Packets)
                Decode();

            var index = position - WindowStart;
            return index >= 0 && index < 2 * frameSize
                ? new Vector2(_Window[index * channels], _Window[(index + 1) * channels - 1])
                : Vector2.Zero;
        }

        /// <summary>The clip's first sample; a playing that starts a little way in, before it has read that, bends by its own first.</summary>
        private Vector2 First(int start, ReadOnlySpan<Vector2> frames)
        {
            if (start == 0 && !frames.IsEmpty)
                _First = frames[0];
            return _First ?? (frames.IsEmpty ? Vector2.Zero : frames[0]);
        }

        /// <summary>The clip's last sample, decoded on to once a read comes near it.</summary>
        private Vector2 Last(int start, int count)
        {
            if (_Last is null && start + count > _File.Frames - ClipFile.PinnedFrames)
                _Last = At(_File.Frames - 1);
            return _Last ?? Vector2.Zero;
        }

        /// <summary>Decodes on past the loop's end, into the start that follows it in the file.</summary>
        private void HoldJoin()
        {
            for (var i = 0; i < JoinLength; i++)
                _Join[i] = At(_File.Frames + i);
        }

        private void BlendFromJoin(Span<Vector2> frames, int start)
        {
            for (var i = 0; i < frames.Length && start + i < JoinLength; i++)
            {
                var share = (start + i + 0.5f) / JoinLength;
                frames[i] = Vector2.Lerp(_Join[start + i], frames[i], share * share * (3 - 2 * share));
            }
        }

        /// <summary>Whether a read from there goes on without a jump.</summary>
        private bool Reaches(int start) => _Next >= 0 && start >= WindowStart && start <= WindowEnd + frameSize;

        private void Seek(int start)
        {
            _Decoder.ResetState();
            Array.Clear(_Window);
            _Next = Math.Clamp((start + _File.Lead) / frameSize - Settling, 0, _File.Packets);
            for (var settled = 0; settled < 2 && _Next < _File.Packets; settled++)
                Decode();
        }

        /// <summary>
        /// Moves the window on by a packet. A damaged packet, or one that its file no longer holds, only falls silent: this is the device's
        /// thread.
        /// </summary>
        private void Decode()
        {
            try
            {
                if (_Decoder.Decode(_File.Packet(_Next, ref _Piece), _Packet, frameSize, false) != frameSize)
                    Array.Clear(_Packet);
            }
            catch (Exception exception) when (exception is OpusException or IndexOutOfRangeException or ArgumentException or IOException
                                                  or UnauthorizedAccessException)
            {
                Array.Clear(_Packet);
            }

            _Window.AsSpan(_Packet.Length).CopyTo(_Window);
            _Packet.CopyTo(_Window, _Packet.Length);
            _Next++;
        }
    }
}
