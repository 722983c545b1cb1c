/*
 * Finds a key's entry by name and writes its colours to a component on the key's object. A key
 * asks for this in its first frame, and UpdateAllKeys repaints the keys found in the scene. Both
 * use the one registered bank, which a scene search supplies when none is registered yet.
 */
namespace Tavren.Framework.ModernUI;

/// <summary>A scene's named colours, which objects with a <see cref="ColorKey"/> take on.</summary>
public class ColorBank : StaticBehaviour
{
    public ColorData[] Colors = [];

    private static ColorBank? Registered { get => field.OrNull(); set; }

    public static ColorBank? GetInstance() => Registered ??= Scenes.Find<ColorBank>();

    public static void Apply(ColorKey key) => FindBankOrWarn()?.Paint(key);

    public static void UpdateAllKeys()
    {
        if (FindBankOrWarn() is { } bank)
            Array.ForEach(Scenes.FindAll<ColorKey>(), bank.Paint);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The first bank registered stays, and a later one destroys its whole object. An earlier
        // search may have registered this same bank, which then passes.
        if ((Registered ??= this) != this)
            GameObject.Destroy();
    }

    private static ColorBank? FindBankOrWarn()
    {
        if (GetInstance() is null)
            Log.Warning("Can not find any instance of ColorBank in scene");
        return Registered;
    }

    private void Paint(ColorKey key)
    {
        if (Colors.Length == 0)
            return;

        var name = key.NameInBank ?? "";
        // The match is case-sensitive and the first of equal names wins. Only one component is
        // painted, so a button that also has an image gets the colour block and its image's colour
        // is not set.
        if (Array.Find(Colors, color => color.Name == name) is not { } data)
            Log.Warning($"can not find color with name : {name}in ColorBank");
        else if (key.GetComponent<CanvasText>() is { } text)
            (text.Color, text.Material) = (data.Color.Normal, data.Material);
        else if (key.GetComponent<CanvasButton>() is { } button)
            button.Colors = data.Color;
        else if (key.GetComponent<CanvasImage>() is { } image)
            image.Color = data.Color.Normal;
        else
            key.GetComponent<ToggleTextColor>()?.SetColors(on: data.Color.Normal, off: data.Color.Disabled);
    }

    /// <summary>One entry of the bank.</summary>
    public sealed class ColorData
    {
        public string Name = "";
        public ColorBlock Color = new();
        public Material? Material;
    }
}
