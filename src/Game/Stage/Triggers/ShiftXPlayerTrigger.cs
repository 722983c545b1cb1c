/// <summary>Makes a stretch of the level loop, by moving the hero, the view and the scenery together.</summary>
public sealed class ShiftXPlayerTrigger : Trigger
{
    private const float Interval = 1;

    public float DeltaX;

    /// <summary>Other things that move along.</summary>
    public Transform?[] ShiftMore = [];

    private TimeWatch _IntervalTW;
    private Background[] _Backgrounds = [];

    public void Shift()
    {
        var shift = Vector3.Right * DeltaX;
        Player.Instance?.Transform.Position += shift;
        // The camera moves by the same distance as the hero, so his place in the view stays the
        // same.
        PlayerCamera.Instance?.ResetCamera(PlayerCamera.Instance.CurrectPosition + DeltaX);
        foreach (var background in _Backgrounds)
        {
            if (background.IsActiveAndEnabled)
                background.Move(DeltaX);
        }

        foreach (var more in ShiftMore)
            more?.Position += shift;
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        // Inactive backgrounds are collected too, since the list is not built again in Shift,
        // which picks those active at that moment.
        _Backgrounds = Scenes.FindAll<Background>(includeInactive: true);
    }

    protected override bool OnEnter(Collider other)
    {
        if (_IntervalTW.IsOver)
        {
            // Hands Shift over as a delegate instead of calling it here.
            Player.Instance?.Shift = Shift;
            // Begun only when an entry is accepted, so entries within the next second are ignored
            // without prolonging the wait.
            _IntervalTW.Begin(Interval);
        }

        return true;
    }
}
