/// <summary>The helmeted walker's shell, which knocks out sliding shells of either kind.</summary>
public sealed class HelkShell : Shell
{
    public GameObject HelkTemplate = null!;

    public override int Score => ScoreValues.HelkShell;

    protected override int KickScore => ScoreValues.PushHelkShell;

    protected override void Revive() => SpawnSuccessor<Helk>(HelkTemplate, FaceDirectionX);

    protected override bool Outweighs(Enemy other) => other is Shell;
}
