/// <summary>Gives the star.</summary>
public sealed class QBoxStar : QBoxSpawn
{
    /// <summary>
    /// Turned 12 degrees further about y than the front view that other items use.
    /// </summary>
    private static readonly Vector3 _StarAngles = new(0, 192, 0);

    public GameObject? StarTemplate;

    public override void Spawn() => SpawnItem(StarTemplate, _StarAngles, MissingTemplate);
}
