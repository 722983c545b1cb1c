/// <summary>Sets off fireworks round the middle of the view, by turns on the right and on the left.</summary>
[OneInstance]
public sealed partial class Lighting : DynamicBehaviour
{
    /// <summary>
    /// A fixed world Z for the fireworks, whatever the camera's own Z is.
    /// </summary>
    private const float Depth = -2;

    public GameObject?[] Templates = [];
    public float Interval = 1;

    /// <summary>The corners of the show, from the camera.</summary>
    public Vector3 MinSpread = new(-4, -2, 0);
    public Vector3 MaxSpread = new(4, 4, 0);

    private int _Count;
    private TimeWatch _IntervalTW;
    private Vector3 _Min;
    private Vector3 _Max;
    private bool _Left;

    public void DoLighting(int count)
    {
        // The area is fixed at the time of the call and does not follow the camera afterwards.
        var center = Camera.Main?.Transform.Position ?? Vector3.Zero;
        (_Min, _Max) = (center + MinSpread, center + MaxSpread);
        // Calls add up: asking for 3 while 2 are left makes 5.
        _Count += count;
        // Dropping any running interval lets the next firework go off without a wait.
        _IntervalTW.End();
        Enabled = true;
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (_Count > 0 && _IntervalTW.IsOver)
            SetOff();
        // Sleeps once the count is used up, until DoLighting wakes it.
        Enabled = _Count > 0;
    }

    private void SetOff()
    {
        // With the camera at X 10 and the default spread, the halves are 6 to 10 and 10 to 14; the
        // first firework goes to the right.
        var (random, middle) = (Chance.Cosmetic, (_Min.X + _Max.X) / 2);
        var x = _Left ? random.Range(_Min.X, middle) : random.Range(middle, _Max.X);
        var place = new Vector3(x, random.Range(_Min.Y, _Max.Y), Depth);
        Effect.Spawn(Templates[random.Range(0, Templates.Length)], place, Quaternion.Identity);
        // Points are paid for each turn, even when the chosen template is unset and nothing
        // appears.
        SaveGameManager.AddScore(ScoreValues.FireWork);
        _Left = !_Left;
        _Count--;
        _IntervalTW.Begin(Interval);
    }
}
