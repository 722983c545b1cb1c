/// <summary>The hero's sizes. The numbers are stored in the progress record.</summary>
public enum PlayerSize
{
    Small = 0,
    Big = 1,
    BigFire = 2,
}
