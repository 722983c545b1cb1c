/*
 * Simulates one local ripple as a row of vertices, each with a height and a speed, spread evenly
 * between two x limits. Apply places or widens the row, adds speed near the struck x and restarts
 * the timer; while it runs, Update moves the springs and lets neighbours exchange height. Water2D
 * checks IsEnable and Contains before GetHeight, which clamps an x outside the row to an end
 * vertex.
 */
using System.Runtime.InteropServices;

namespace Tavren.Framework.Effects;

public partial class Water2D
{
    /// <summary>A stretch of the surface as a row of springs, active for a while after each strike.</summary>
    public sealed class Splash
    {
        private const int FewestVertices = 3;
        private const float LeastHalfLength = 0.1f;

        private readonly List<Vertex> _Vertices = [];
        private readonly int _BaseVertexCount;
        private TimeWatch _UpdateTW;

        public Splash(int vertexCount, float duration)
        {
            if (vertexCount < FewestVertices)
                throw new ArgumentException("vertexCount must be at least 3");

            (_BaseVertexCount, Duration) = (vertexCount, duration);
            Resize(vertexCount);
        }

        public float Duration { get; }
        public float LeftX { get; private set; } = -1;
        public float RightX { get; private set; } = 1;
        public float Length => RightX - LeftX;
        public bool IsEnable => !_UpdateTW.IsOver;

        private float StepX => Length / (_Vertices.Count - 1);
        /// <summary>
        /// Taken afresh where needed, as a span must not outlive a resize of the list. It edits the
        /// structs in place, where the list's indexer returns copies.
        /// </summary>
        private Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_Vertices);

        public bool Contains(float x) => LeftX < x && x < RightX;

        public float GetHeight(float x) => _Vertices[IndexOf(x)].Height;

        /// <summary>Strikes at x. An idle strip moves there; an active one grows to reach half the length beyond it.</summary>
        public void Apply(float x, float length, float speed)
        {
            // A zero length would otherwise reach the divisions in IndexOf and in the share below.
            var half = MathF.Max(length / 2, LeastHalfLength);
            if (IsEnable)
            {
                Widen(MathF.Min(LeftX, x - half), MathF.Max(RightX, x + half));
            }
            else
            {
                Resize(_BaseVertexCount);
                (LeftX, RightX) = (x - half, x + half);
            }

            var index = IndexOf(x);
            var share = (x - LeftX) / StepX - index;
            Vertices[index].Speed += share * speed;
            Vertices[Math.Min(index + 1, _Vertices.Count - 1)].Speed += (1 - share) * speed;
            _UpdateTW.Begin(Duration);
        }

        public void Update(float dampening, float tension, float spread, int pass)
        {
            if (!IsEnable)
                return;

            foreach (ref var vertex in Vertices)
                vertex.Update(dampening, tension);
            for (var i = 0; i < pass; i++)
                Propagate(Vertices, spread);
        }

        /// <summary>Each pair of neighbours evens out a share of the difference that it had before this pass.</summary>
        private static void Propagate(Span<Vertex> vertices, float spread)
        {
            // Old heights are compared, not pushed ones: with spread 0.3, heights 0, 1, 0 become
            // 0.3, 0.4, 0.3, and their sum stays 1.
            var previous = vertices[0].Height;
            for (var i = 1; i < vertices.Length; i++)
            {
                var delta = (vertices[i].Height - previous) * spread;
                previous = vertices[i].Height;
                vertices[i - 1].Push(delta);
                vertices[i].Push(-delta);
            }
        }

        private int IndexOf(float x) => (int)(Maths.Clamp01((x - LeftX) / Length) * (_Vertices.Count - 1));

        private void Widen(float left, float right)
        {
            var growsLeft = left < LeftX;
            // StepX must still see the old limits, so they are set last. With 200 vertices over 0
            // to 10, growing to 13 adds (int)(3 / 0.0503) = 59.
            var (kept, added) = (_Vertices.Count, (int)((growsLeft ? LeftX - left : right - RightX) / StepX));
            Resize(kept + added);
            if (growsLeft)
            {
                // The old vertices shift to the right end to stay near their world places; the
                // vacated front starts flat and still.
                Vertices[..kept].CopyTo(Vertices[added..]);
                Vertices[..added].Clear();
            }

            (LeftX, RightX) = (left, right);
        }

        private void Resize(int count)
        {
            var kept = Math.Min(count, _Vertices.Count);
            // SetCount does not clear the slots it adds, so they are zeroed next.
            CollectionsMarshal.SetCount(_Vertices, count);
            Vertices[kept..].Clear();
        }

        private struct Vertex
        {
            public float Height;
            public float Speed;

            public void Update(float dampening, float tension)
            {
                // The new speed already moves the height in this frame: height 1 at rest, with
                // both factors 0.025, gives speed -0.025 and height 0.975.
                Speed -= Height * tension + Speed * dampening;
                Height += Speed;
            }

            public void Push(float delta) => (Height, Speed) = (Height + delta, Speed + delta);
        }
    }
}
