/// <summary>A tortoise's shell, which slides at half speed while it falls.</summary>
public sealed class TurtleShell : Shell
{
    public GameObject TurtleTemplate = null!;

    public override int Score => ScoreValues.TurtleShell;

    protected override int KickScore => ScoreValues.PushTurtleShell;
    protected override float SlideSpeed => CheckIsGrounded() ? Speed : Speed / 2;

    protected override void Revive() => SpawnSuccessor<Turtle>(TurtleTemplate, -FaceDirectionX).StartFromRevival = true;

    protected override bool Outweighs(Enemy other) => other is TurtleShell;
}
