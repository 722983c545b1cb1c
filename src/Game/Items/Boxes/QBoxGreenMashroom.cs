/// <summary>Gives the mushroom of an extra life.</summary>
public sealed class QBoxGreenMashroom : QBoxSpawn
{
    public GameObject? MashroomTemplate;

    public override void Spawn() => SpawnItem(MashroomTemplate, _FrontView, MissingMushroom);
}
