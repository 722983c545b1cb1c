/// <summary>Grows a stalk, which leads where the <see cref="Transition"/> on this box says.</summary>
public sealed class QBoxMagicBean : QBoxSpawn
{
    private static readonly Vector3 _StalkAngles = new(0, 180, 180);

    public GameObject? BeanTemplate;

    public override void Spawn()
    {
        if (SpawnItem(BeanTemplate, _StalkAngles, MissingTemplate) is not { } stalk)
            return;

        if (GetComponent<Transition>() is { } transition)
            stalk.GetComponent<Transition>()?.CopyFrom(transition);
        stalk.RequireComponent<MagicBean>().Grow();
    }
}
