/// <summary>A walker that withdraws into its shell when it is hurt.</summary>
public abstract class ShelledWalker : ShelledEnemy
{
    public GameObject? ShellTemplate;

    public override void OnDamage(float damage)
    {
        if (ShellTemplate is not null)
        {
            SpawnSuccessor<Shell>(ShellTemplate, -FaceDirectionX);
            Award(ScoreValues.Head);
        }

        DestroySelf();
    }
}
