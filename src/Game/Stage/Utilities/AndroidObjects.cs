/// <summary>Switches on the objects that belong to touch play.</summary>
public sealed class AndroidObjects : Component
{
    public GameObject?[] Objects = [];

    protected override void OnCreated() => Activation.Activate(Objects, true);
}
