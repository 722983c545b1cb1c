/// <summary>A box that gives one thing, a moment after its first strike.</summary>
public abstract class QBoxSpawn : QBox
{
    protected const string MissingMushroom = "Miss reference : Mashroom not found";
    protected const string MissingTemplate = "Miss reference : spawn template not found";

    /// <summary>The angles at which an item faces the viewer.</summary>
    protected static readonly Vector3 _FrontView = new(0, 180, 0);

    /// <summary>The picture of the spent box.</summary>
    public Texture? DeactiveMat;
    public float Delay = 0.1f;
    public AudioClip? Apears;

    private bool _Acted;
    private TimeWatch _DelayTW;

    public override bool Act()
    {
        if (_Acted)
            return false;

        _Acted = true;
        _DelayTW.Begin(Delay);
        Mover?.Go();
        ShowSpent(DeactiveMat);
        Enabled = true;
        CheckAbove();
        return true;
    }

    public abstract void Spawn();

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || !_DelayTW.IsEnabledAndOver)
            return;

        _DelayTW.End();
        Spawn();
        Enabled = false;
    }

    protected GameObject? SpawnItem(GameObject? template, Vector3 angles, string complaint)
    {
        if (template is null)
        {
            Log.Error(complaint);
            return null;
        }

        Effect.Play(Audio, Apears);
        return Effect.Spawn(template, SpawnPosition.Position, Quaternion.Euler(angles));
    }
}
