/// <summary>Sends things in from beyond the right edge of the screen.</summary>
public abstract class BaseSkyLauncher() : RangedLauncher(range: 5, minInterval: 2, maxInterval: 5)
{
    private const float EntryMargin = 1;

    /// <summary>Each launch picks one.</summary>
    public GameObject[] Bullets = [];

    /// <summary>The highest and the lowest lane, in whole units above its own height.</summary>
    public int Top = 4;
    public int Buttom = -4;

    /// <summary>Prepares what has just been launched.</summary>
    protected abstract void Initialize(GameObject spawned);

    protected virtual float GetNextHeight(Player hero) => Transform.Y + Chance.Range(Buttom, Top + 1);

    protected override void Launch(Player hero)
    {
        if (Bullets is [] || PlayerCamera.Instance is not { } camera)
            return;

        var position = new Vector3(camera.Transform.X + camera.FrustumHalfWidth + EntryMargin, GetNextHeight(hero), Transform.Z);
        Initialize(Cache.Spawn(Bullets[Chance.Range(0, Bullets.Length)], position, Quaternion.LookRotation(Vector3.Left)));
    }
}
