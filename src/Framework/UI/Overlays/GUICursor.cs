namespace Tavren.Framework.UI;

/// <summary>Draws a picture in place of the system's cursor. It starts hidden: activate its object to show it.</summary>
public class GUICursor : Component
{
    public int GUIDepth = 12;
    public Texture? Normal;

    /// <summary>From the pointer to the picture's top left corner.</summary>
    public Vector2 Offset = new(32, 32);

    protected virtual Texture? CursorTexture { get; set; }

    protected override void OnCreated()
    {
        GameObject.SetActive(false);
        Screen.IsCursorVisible = false;
        CursorTexture = Normal;
    }

    protected override void OnGuiPass()
    {
        if (CursorTexture is not { } picture)
            return;

        var pointer = Input.MousePosition with { Y = Screen.Height - Input.MousePosition.Y };
        Gui.Depth = GUIDepth;
        Gui.DrawTexture(new Rect(pointer + Offset, new Vector2(picture.Width, picture.Height)), picture);
    }
}
