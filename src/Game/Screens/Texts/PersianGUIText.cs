/// <summary>Carries a Persian text on an object and follows its changes. It shows nothing itself.</summary>
public sealed class PersianGUIText : Component
{
    public string Text = "";

    /// <summary>The text as it was in the last frame.</summary>
    public string LastText { get; private set; } = "";

    protected override void OnFrame() => LastText = Text;
}
