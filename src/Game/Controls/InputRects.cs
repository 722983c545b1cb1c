using Tavren.Framework.IO;

/// <summary>The stored layout of the pad, in screen pixels with y up.</summary>
[StoredRecord]
public sealed partial class InputRects : ISavable
{
    [Stored]
    public Rect JoyStick { get; set; }
    [Stored]
    public Rect ButtonA { get; set; }
    [Stored]
    public Rect ButtonB { get; set; }

    public bool IsDirty => false;

    /// <summary>Every control has a real place and size, as it may not in a damaged record.</summary>
    public bool IsUsable => Array.TrueForAll([JoyStick, ButtonA, ButtonB], area => !area.IsEmpty && float.IsFinite(area.XMax + area.YMax));

    public static InputRects CreateInputRects() => new();

    public void SetAsClean()
    {
    }
}
