/// <summary>What the player wants the hero to do, unless the level has taken the controls away.</summary>
public static class GameInput
{
    private const string HorizontalAxis = "Horizontal";
    private const string VerticalAxis = "Vertical";
    private const string JumpButton = "Jump";
    private const string RunButton = "Run";

    /// <summary>The hero walks right by himself.</summary>
    public static bool ForceRight { get => Flags.ForceRight; set => Flags.ForceRight = value; }
    public static bool DisableMove { get => Flags.DisableMove; set => Flags.DisableMove = value; }

    /// <summary>No new jump starts; one under way can still be held.</summary>
    public static bool DisableJump { get => Flags.DisableJump; set => Flags.DisableJump = value; }

    public static float Horizontal => DisableMove ? 0 : ForceRight ? 1 : Axis(Pad?.Move.RoundedHorizontalAxis, HorizontalAxis);
    public static float Vertical => DisableMove || ForceRight ? 0 : Axis(Pad?.Move.RoundedVerticalAxis, VerticalAxis);
    public static bool Jump => !DisableJump && !ForceRight && (Pad is { A.IsPressed: true } || Input.WasPressed(JumpButton));
    public static bool HoldJump => !ForceRight && (Pad is { A.IsDown: true } || Input.IsHeld(JumpButton));
    public static bool Run => !ForceRight && (Pad is { B.IsDown: true } || Input.IsHeld(RunButton));
    public static bool Fire => !ForceRight && (Pad is { B.IsPressed: true } || Input.WasPressed(RunButton));

    private static GamePad? Pad => GamePad.Instance;

    private static Blocks Flags => EngineLocal<Blocks>.Value;

    /// <summary>The on-screen stick wins whenever it is pushed.</summary>
    private static float Axis(float? stick, string name) => stick is { } pushed and not 0 ? pushed : Input.GetAxis(name);

    private sealed class Blocks
    {
        public bool ForceRight;
        public bool DisableMove;
        public bool DisableJump;
    }
}
