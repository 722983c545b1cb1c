namespace Tavren.Framework;

/// <summary>A template with its share of a random feed's draw.</summary>
public class SpawnObject
{
    public string Name = "";
    public GameObject? Template;
    public float Weight = 1;
}
