/// <summary>Gives a small hero a mushroom, and a big one a flower.</summary>
public sealed class QBoxRedMashroom : QBoxSpawn
{
    public GameObject? MashroomTemplate;
    public GameObject? FlowerTemplate;

    public override void Spawn() =>
        SpawnItem(Player.Instance is { Size: not PlayerSize.Small } ? FlowerTemplate : MashroomTemplate, _FrontView, MissingMushroom);
}
