/// <summary>A rocket, which flies straight through walls and other enemies.</summary>
public class Killer : Enemy
{
    private const float FrontDepth = -2;

    /// <summary>The flame at its tail.</summary>
    public GameObject? BackFire;

    private TimeWatch _OffsetZTW;

    public override int Score => ScoreValues.Killer;
    public override float FaceYawOffset => 0;
    public override bool IgnoreWalls => true;
    public override bool BlockEnemies => false;

    /// <summary>Brings its picture in front of the level, once it has had time to leave the barrel.</summary>
    public void DelayOffsetZ(float delay) => _OffsetZTW.Begin(delay);

    public void TurnRight() => ChangeDirection(fast: true);

    public override void OnDie(int scoreFactor)
    {
        BackFire?.SetActive(false);
        base.OnDie(scoreFactor);
    }

    protected override void OnFrame()
    {
        // Before the base pins the depth, so that object and collider move in the same frame.
        if (_OffsetZTW.IsEnabledAndOver)
            ComeToFront();
        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (IsActing)
            Advance(Speed);
    }

    protected override void OnContact(Contact contact) => PassThroughEnemy(contact);

    /// <summary>Its own x axis lies along the depth, so a shift of the collider keeps that where the hero is.</summary>
    private void ComeToFront()
    {
        _OffsetZTW.End();
        _LockZ = FrontDepth;
        Collider?.Center = Collider.Center with { X = FaceDirectionX * FrontDepth };
    }
}
