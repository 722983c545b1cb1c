using Microsoft.CodeAnalysis;

namespace Tavren.Generators;

/// <summary>
/// Writes the finger, the offset and the axes of an on-screen stick, for each partial class that carries the attribute. The
/// framework's stick and the game's pad stick derive from different controls, so they cannot come from a base.
/// </summary>
[Generator]
public sealed class OnScreenStickGenerator : PartialClassGenerator
{
    private protected override string Namespace => "Tavren.Framework.IO";

    private protected override string Name => "OnScreenStick";

    private protected override string Summary => """
        /// <summary>
        /// Gives the control the state of an on-screen stick. The class supplies a public <c>bool Free</c>: whether offsets count from
        /// where the finger landed rather than from the stick's centre.
        /// </summary>
        """;

    private protected override string Part => "Stick";

    private protected override string Members(string name) => $$"""
        partial class {{name}}
        {
            public float HorizontalRoundThreshold = 0.2f;
            public float VerticalRoundThreshold = 0.5f;

            private global::Tavren.Framework.IO.TouchState? _Touch;

            /// <summary>In pixels, up to the stick's reach each way.</summary>
            public global::System.Numerics.Vector2 Delta { get; private set; }

            public global::System.Numerics.Vector2 StartPosition { get; private set; }

            public float HorizontalAxis { get; private set; }

            public float VerticalAxis { get; private set; }

            public float RoundedHorizontalAxis => Round(HorizontalAxis, HorizontalRoundThreshold);

            public float RoundedVerticalAxis => Round(VerticalAxis, VerticalRoundThreshold);

            /// <summary>-1, 0 or 1: the side to which an axis lies beyond its dead zone.</summary>
            public static float Round(float position, float threshold) =>
                global::System.MathF.Abs(position) > threshold ? global::System.MathF.Sign(position) : 0;

            /// <summary>Claims the finger, if there is one, for as long as it stays down.</summary>
            private void TakeTouch(global::Tavren.Framework.IO.TouchState? touch, global::System.Numerics.Vector2 centre)
            {
                _Touch = touch;
                if (touch is null)
                    return;

                touch.Lock(this);
                StartPosition = Free ? touch.Position : centre;
            }

            /// <summary>Moves the stick after the finger, at most <paramref name="reach"/> from its centre, where an axis is full.</summary>
            private void Follow(
                global::Tavren.Framework.IO.TouchState touch, global::System.Numerics.Vector2 centre, global::System.Numerics.Vector2 reach)
            {
                Delta = global::System.Numerics.Vector2.Clamp(Free ? Delta + touch.DeltaPosition : touch.Position - centre, -reach, reach);
                (HorizontalAxis, VerticalAxis) = (Delta.X / reach.X, Delta.Y / reach.Y);
            }

            private void LetGo()
            {
                _Touch?.Release(this);
                (_Touch, Delta, HorizontalAxis, VerticalAxis) = (null, global::System.Numerics.Vector2.Zero, 0, 0);
            }
        }
        """;
}
