using Tavren.Framework.IO;

/// <summary>
/// The on-screen pad, whose layout the player may change and which is kept in the preferences. It is shown, and steers, only while
/// a finger or the mouse is the player's input, and always while its layout is edited.
/// </summary>
[OneInstance]
public sealed partial class GamePad : DynamicBehaviour
{
    public const string RectsKey = "InRects";

    public JoyStick Move = null!;

    /// <summary>Jumps.</summary>
    public JoyButton A = null!;

    /// <summary>Runs and throws.</summary>
    public JoyButton B = null!;

    private bool _IsLoaded;

    public static bool IsShown => Input.IsPointing || Instance is { IsEdited: true };

    /// <summary>Its layout editor is open.</summary>
    public bool IsEdited { get; internal set; }

    public JoyElement[] Elements => [Move, A, B];

    /// <summary>Goes back to the default layout, and stores it.</summary>
    public static void Default()
    {
        Instance?._IsLoaded = true;
        foreach (var element in Instance?.Elements ?? [])
            element.SetDefault();
        Save();
    }

    public static void Save()
    {
        if (Instance is not { } pad)
            return;

        pad.Load();
        var rects = new InputRects { JoyStick = pad.Move.RenderArea, ButtonA = pad.A.RenderArea, ButtonB = pad.B.RenderArea };
        PCSaveGame.SaveBinaryToPrefs(rects, RectsKey);
        Preferences.Flush();
    }

    public static void Enable(bool enable)
    {
        foreach (var element in Instance?.Elements ?? [])
            element.OrNull()?.Enabled = enable;
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        Transform.Position = Vector3.Zero;
    }

    protected override void OnFirstFrame() => Load();

    private static InputRects? ReadLayout()
    {
        if (!Preferences.HasKey(RectsKey))
            return null;

        try
        {
            var rects = new InputRects();
            PCSaveGame.LoadBinaryFromPrefs(rects, RectsKey);
            return rects.IsUsable ? rects : throw new InvalidDataException("A control has no place or no size.");
        }
        catch (Exception exception)
        {
            Log.Warning($"The stored layout of the pad is damaged: {exception.Message}");
            Preferences.SetAside(RectsKey);
            return null;
        }
    }

    private void Load()
    {
        if (_IsLoaded)
            return;

        _IsLoaded = true;
        if (ReadLayout() is { } rects)
            (Move.RenderArea, A.RenderArea, B.RenderArea) = (rects.JoyStick, rects.ButtonA, rects.ButtonB);
        else
            Default();
    }
}
