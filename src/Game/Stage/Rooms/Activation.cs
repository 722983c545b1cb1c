/// <summary>Switches objects on and off at the scene's start or, disabled beside a check point, when the hero restarts there.</summary>
public sealed class Activation : Component
{
    public GameObject?[] EnableObjects = [];
    public GameObject?[] DisableObjects = [];

    public static void Activate(GameObject?[]? objects, bool active)
    {
        foreach (var target in objects ?? [])
            target?.SetActive(active);
    }

    public void Apply()
    {
        Activate(EnableObjects, true);
        Activate(DisableObjects, false);
    }

    protected override void OnFirstFrame() => Apply();
}
