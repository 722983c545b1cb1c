/// <summary>One entry of the legend: something that a level can place.</summary>
public sealed class ThingKind
{
    public string Name = "";

    /// <summary>The character that places it without a mark, if there is one.</summary>
    public char Symbol;

    public string Template = "";

    /// <summary>From the middle of its cell's lower edge to its origin.</summary>
    public Vector2 Offset;

    /// <summary>The cells that must be free for it: columns around its own, and rows from its own upward.</summary>
    public Vector2 Clearance = Vector2.One;

    /// <summary>It must have something to stand on.</summary>
    public bool Stands;

    /// <summary>It ends the level.</summary>
    public bool IsEnding;

    /// <summary>It is the volume that lets the hero into the pipe that it marks, in place of the usual one.</summary>
    public bool IsEntrance;

    /// <summary>It is large scenery itself, so props keep this many cells away.</summary>
    public int Elbowroom;

    /// <summary>Templates that take the usual one's place in rooms of some themes.</summary>
    public ThemedTemplate[] Themed = [];

    public string TemplateFor(string theme) => Array.Find(Themed, themed => themed.Theme == theme)?.Template ?? Template;

    public sealed class ThemedTemplate
    {
        public string Theme = "";
        public string Template = "";
    }
}
