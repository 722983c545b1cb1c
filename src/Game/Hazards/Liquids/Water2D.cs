/// <summary>The surface of the game's water and lava, whose wave runs evenly through all its samples.</summary>
public class Water2D : Tavren.Framework.Effects.Water2D
{
    protected override int GetSampleIndex(double place, int count) => (int)place;
}
