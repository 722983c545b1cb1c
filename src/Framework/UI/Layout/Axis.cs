namespace Tavren.Framework.UI;

/// <summary>Lets a layout be written once for both directions.</summary>
internal static class Axis
{
    extension(Orientation axis)
    {
        public Orientation Across => axis == Orientation.Horizontal ? Orientation.Vertical : Orientation.Horizontal;

        public float Of(Vector2 vector) => vector[(int)axis];

        public Segment Of(Rect area) => new(axis.Of(area.Position), axis.Of(area.Size));

        /// <summary>The rectangle that covers one segment in this direction and another across it.</summary>
        public Rect Area(Segment along, Segment across) => axis == Orientation.Horizontal
            ? new Rect(along.Start, across.Start, along.Length, across.Length)
            : new Rect(across.Start, along.Start, across.Length, along.Length);
    }
}
