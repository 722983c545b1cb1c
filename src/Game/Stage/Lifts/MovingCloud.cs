/// <summary>Sets off to the right, for good, once the hero stands on it.</summary>
public sealed class MovingCloud : LiftStep
{
    private const float StandingHeight = 1;

    /// <summary>Half the width of the place that sets it off.</summary>
    public float Size;

    private Transform _TopBottom = null!;
    private bool _IsMoving;

    protected override void GetReferences()
    {
        base.GetReferences();
        _TopBottom = GetComponentInChildren<TopBottom>()?.Transform ?? Transform;
    }

    protected override void OnFrame()
    {
        if (!Global.IsGamePaused && !_IsMoving)
            _IsMoving = HeroStandsWithin(Size, _TopBottom.Y, StandingHeight);
    }

    protected override void OnPhysicsStep()
    {
        if (Global.IsGamePaused)
            return;

        SlideX = _IsMoving ? Speed * Time.Delta : 0;
        Transform.X += SlideX;
    }
}
