/// <summary>Tints the whole screen.</summary>
public sealed class ScreenOvelay : Component
{
    public int Depth = 3;
    public Texture? Texture;
    public Color Color = new(0, 0, 0, 0.1f);

    protected override void OnGuiPass()
    {
        (Gui.Depth, Gui.Color) = (Depth, Color);
        // Depth and colour are set before this call because drawing uses the current state of Gui.
        Gui.DrawTexture(Screen.Area, Texture);
    }
}
