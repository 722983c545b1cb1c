/// <summary>Sends rockets along the hero's lane or the one below it.</summary>
public sealed class KillerSkyLauncher : BaseSkyLauncher
{
    private const float ToFrontDelay = 0.2f;

    protected override void Initialize(GameObject spawned) => spawned.RequireComponent<Killer>().DelayOffsetZ(ToFrontDelay);

    protected override float GetNextHeight(Player hero)
    {
        var lane = (int)MathF.Floor(hero.Transform.Y - Transform.Y);
        return Transform.Y + Chance.Range(Maths.Clamp(lane - 1, Buttom, Top), Maths.Clamp(lane, Buttom, Top) + 1);
    }
}
