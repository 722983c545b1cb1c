/// <summary>A trigger without a collider: a column one unit wide, to the right of its origin.</summary>
public abstract class XTrigger : Component
{
    private const float Width = 1;
    private const float Depth = 0.5f;

    /// <summary>It acts in every frame that the hero is in the column; otherwise only once.</summary>
    public bool Unlimit = true;
    public float Height = 3;

    private bool _IsTriggered;

    protected abstract void OnEnter();

    protected override void OnFrame()
    {
        if ((_IsTriggered && !Unlimit) || Player.Instance is not { } player)
            return;

        var offset = player.Transform.Position - Transform.Position;
        if (offset.X is > 0 and < Width && offset.Y > -Depth && offset.Y < Height)
        {
            _IsTriggered = true;
            OnEnter();
        }
    }
}
