namespace Tavren.Framework;

/// <summary>What kind of thing hit an object. The numbered kinds are free for a game's own use.</summary>
[Flags]
public enum HitType
{
    None = 0,
    Bullet = 1,
    Raycast = 2,
    Collision = 4,
    Hit1 = 8,
    Hit2 = 16,
    Hit3 = 32,
    Hit4 = 64,
    Hit5 = 128,
}
