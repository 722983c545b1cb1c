/// <summary>Draws its object before all others in perspective, or after them flat.</summary>
public sealed class RenderQueue : Component
{
    public Queue Queue = Queue.Front;

    protected override void OnCreated() => GetComponent<Renderer>()?.SharedMaterial?.RenderQueue = (int)Queue;

    protected override void OnBeforeDraw() => Camera.Main?.Orthographic = Queue == Queue.Front;
}
