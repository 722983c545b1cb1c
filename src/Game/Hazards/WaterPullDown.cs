/// <summary>A current that drags the hero towards a point deep below it.</summary>
public sealed class WaterPullDown : DynamicBehaviour
{
    public float SpeedY = 10;
    public float SpeedX = 2;

    /// <summary>The world height of the point.</summary>
    public float Buttom = -4;

    /// <summary>Half its width.</summary>
    public float Size;

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || Player.Instance is not { IsDead: false } hero || MathF.Abs(hero.Transform.X - Transform.X) > Size)
            return;

        var pull = (Transform.Position with { Y = Buttom } - hero.Transform.Position).Normalized;
        hero.PullDown += new Vector3(Maths.Sign(pull.X) * SpeedX, pull.Y * SpeedY, pull.Z) * Time.Delta;
    }
}
