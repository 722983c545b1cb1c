/// <summary>Replaces a plant, and tells the new one which pipe it lives in.</summary>
public sealed class RespawnFlowerTrigger : RespawnTrigger
{
    public Transform Pipe = null!;

    protected override void Initialize(Enemy enemy) => (enemy as PipeFlower)?.Pipe = Pipe;
}
