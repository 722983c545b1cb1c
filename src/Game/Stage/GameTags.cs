/// <summary>The tags by which the hero, the items and the enemies tell what they have touched.</summary>
public static class GameTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Damage = "Damage";
    public const string PowerUp = "PowerUp";
    public const string Star = "Star";
    public const string Coin = "Coin";
    public const string QBox = "QBox";
    public const string Fireflower = "Fireflower";
    public const string Score = "Score";
    public const string Wall = "Wall";
    public const string Ground = "Ground";
    public const string Pipe = "Pipe";
    public const string NoHeadBlock = "NoHeadBlock";

    /// <summary>Whether things that bounce do so on this.</summary>
    public static bool IsFooting(string tag) => tag is Wall or Ground or QBox or Pipe;
}
