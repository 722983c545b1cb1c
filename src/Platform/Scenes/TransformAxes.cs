namespace Tavren.Platform;

/// <summary>One coordinate of a world position, for a game that mostly moves things along one axis at a time.</summary>
public static class TransformAxes
{
    extension(Transform transform)
    {
        public float X
        {
            get => transform.Position.X;
            set => transform.Position = transform.Position with { X = value };
        }

        public float Y
        {
            get => transform.Position.Y;
            set => transform.Position = transform.Position with { Y = value };
        }

        public float Z
        {
            get => transform.Position.Z;
            set => transform.Position = transform.Position with { Z = value };
        }
    }
}
