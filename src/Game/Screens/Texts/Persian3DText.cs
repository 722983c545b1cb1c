/// <summary>Keeps the text mesh on its object showing the shaped form of a text.</summary>
public sealed class Persian3DText : Component
{
    public string Text = "";

    private TextMesh _Mesh = null!;
    private string? _Shown;

    protected override void OnFirstFrame() => _Mesh = RequireComponent<TextMesh>();

    protected override void OnFrame()
    {
        if (Text != _Shown)
            (_Shown, _Mesh.Text) = (Text, PersianText.Convert(Text));
    }
}
