/// <summary>A block that the hero strikes from below.</summary>
public abstract class QBox : DynamicBehaviour
{
    private const float EnemyReach = 0.1f;
    private const float ItemReach = 0.2f;

    /// <summary>Where rays go up through the box, in shares of its width.</summary>
    private static readonly float[] _RayOffsets = [0, 0.4f, -0.4f];

    /// <summary>Where its items and coins appear.</summary>
    public Transform SpawnPosition = null!;

    public UpDownMover? Mover { get; private set; }
    public AudioSource? Audio { get; private set; }

    /// <summary>Answers a strike. Returns false when it had nothing to give.</summary>
    public abstract bool Act();

    /// <summary>Passes a strike on to whatever stands on the box.</summary>
    public void CheckAbove()
    {
        KillAboveEnemy();
        CheckAboveScore();
    }

    public void KillAboveEnemy()
    {
        if (FindAbove<Enemy>(EnemyReach, Layers.Enemy) is { IsDead: false } enemy)
            enemy.OnDie(1);
    }

    public void CheckAboveScore()
    {
        FindAbove<Mashroom>(ItemReach, Layers.Score)?.ForceUp(Transform.Position);
        FindAbove<Coin>(ItemReach, Layers.Score)?.ForceUp();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Enabled = false;
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        Mover = GetComponent<UpDownMover>();
        Audio = GetComponent<AudioSource>();
    }

    protected void ShowSpent(Texture? picture)
    {
        if (picture is not null)
            GetComponentInChildren<PictureRenderer>()?.Picture = picture;
    }

    private T? FindAbove<T>(float reach, int mask)
        where T : Component
    {
        if (GetComponent<BoxCollider>() is not { } box)
            return null;

        var size = box.Size * Transform.Scale.Y;
        return _RayOffsets
            .Select(offset => new Ray(Transform.Position + Vector3.Right * (offset * size.X), Vector3.Up))
            .SelectMany(ray => Physics.RaycastAll(ray, size.Y / 2 + reach, mask))
            .Select(hit => hit.Collider.GetComponent<T>())
            .FirstOrDefault(found => found is not null);
    }
}
