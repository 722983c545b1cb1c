/// <summary>An unseen box that only a jumping hero finds. It turns into a visible one, which answers the same strike.</summary>
public sealed class HiddenQBox : QBox
{
    public GameObject? QBoxTemplate;

    public override bool Act()
    {
        if (QBoxTemplate is null)
            return true;

        Effect.Spawn(QBoxTemplate, Transform.Position)?.GetComponent<QBox>()?.Act();
        DestroySelf();
        return true;
    }
}
