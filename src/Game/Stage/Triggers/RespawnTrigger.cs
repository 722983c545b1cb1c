/// <summary>Replaces an enemy that is gone, at the place where the first one started.</summary>
public class RespawnTrigger : Trigger
{
    public GameObject? Template;

    /// <summary>The enemy in the scene.</summary>
    public Enemy Instance = null!;

    private Vector3 _SpawnPosition;

    public void Respawn()
    {
        if (Template is null || Instance.Exists())
            return;

        Instance = Template.Copy(_SpawnPosition, Template.Transform.Rotation).RequireComponent<Enemy>();
        Initialize(Instance);
    }

    protected override bool OnEnter(Collider other)
    {
        Respawn();
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _SpawnPosition = Instance.Transform.Position;
    }

    protected virtual void Initialize(Enemy enemy)
    {
    }
}
