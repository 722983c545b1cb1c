/// <summary>The physics layers of the game, their masks, and the switches between the hero's layer and others.</summary>
public static class Layers
{
    /// <summary>
    /// The Index constants are plain layer numbers, as the Is methods and the collision switches
    /// take them. The masks below are built from them, so a layer is renumbered here alone.
    /// </summary>
    public const int PlayerIndex = 8;
    public const int EnemyIndex = 9;
    public const int WallIndex = 10;
    public const int ScoreIndex = 11;
    public const int GroundIndex = 12;
    public const int TriggerIndex = 13;
    public const int HiddenIndex = 14;
    public const int EnemyWallIndex = 17;
    public const int GroundLiftIndex = 19;

    /// <summary>Hazards, which the hero ignores while he cannot be hurt.</summary>
    public const int IgnoreIndex = 22;

    /// <summary>
    /// A mask has the single bit of its layer set, so Wall is 1 &lt;&lt; 10, or 1024. Masks can be
    /// joined with |, but must not be passed where a layer number is expected.
    /// </summary>
    public const int Player = 1 << PlayerIndex;
    public const int Enemy = 1 << EnemyIndex;
    public const int Wall = 1 << WallIndex;
    public const int Score = 1 << ScoreIndex;
    public const int Ground = 1 << GroundIndex;
    public const int GroundLift = 1 << GroundLiftIndex;
    public const int Trigger = 1 << TriggerIndex;
    public const int Hidden = 1 << HiddenIndex;
    /// <summary>
    /// Includes the lifts, which IsWall leaves out: a layer of 19 is in this mask, yet IsWall(19)
    /// is false.
    /// </summary>
    public const int WallAndGround = Wall | Ground | GroundLift;

    public static bool IsWall(int layer) => layer is WallIndex or GroundIndex;

    public static bool IsEnemyWall(int layer) => layer == EnemyWallIndex;

    public static bool IsWallOrEnemyWall(int layer) => IsWall(layer) || IsEnemyWall(layer);

    public static bool IsHidden(int layer) => layer == HiddenIndex;

    public static bool IsTrigger(int layer) => layer == TriggerIndex;

    /// <summary>
    /// This and the switches below act on a whole pair of layers, not on one object, so each call
    /// with true needs a later one with false to restore contact.
    /// </summary>
    public static void IgnoreGroundLift(bool ignore) => Physics.IgnoreLayerCollision(PlayerIndex, GroundLiftIndex, ignore);

    public static void IgnoreHidden(bool ignore) => Physics.IgnoreLayerCollision(PlayerIndex, HiddenIndex, ignore);

    public static void IgnoreEnemy(bool ignore) => Physics.IgnoreLayerCollision(PlayerIndex, EnemyIndex, ignore);

    public static void IgnoreIgnore(bool ignore) => Physics.IgnoreLayerCollision(PlayerIndex, IgnoreIndex, ignore);
}
