/// <summary>What the player wants the hero to do, unless the level has taken the controls away.</summary>
public static class GameInput
{
    private const string HorizontalAxis = "Horizontal";
    private const string VerticalAxis = "Vertical";
    private const string JumpButton = "Jump";
    private const string RunButton = "Run";

    /// <summary>The hero walks right by himself.</summary>
    public static bool ForceRight { get; set; }
    public static bool DisableMove { get; set; }

    /// <summary>No new jump starts; one under way can still be held.</summary>
    public static bool DisableJump { get; set; }

    public static float Horizontal => DisableMove ? 0 : ForceRight ? 1 : Input.GetAxis(HorizontalAxis);
    public static float Vertical => ForceRight ? 0 : Input.GetAxis(VerticalAxis);
    public static bool Jump => !DisableJump && !ForceRight && Input.WasPressed(JumpButton);
    public static bool HoldJump => !ForceRight && Input.IsHeld(JumpButton);
    public static bool Run => !ForceRight && Input.IsHeld(RunButton);
    public static bool Fire => !ForceRight && Input.WasPressed(RunButton);
}
