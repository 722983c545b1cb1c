using Tavren.Framework.IO;

/// <summary>The stored layout of the pad, in screen pixels with y up.</summary>
public sealed class InputRects : ISavable
{
    public Rect JoyStick { get; set; }
    public Rect ButtonA { get; set; }
    public Rect ButtonB { get; set; }

    public bool IsDirty => false;

    /// <summary>Every control has a real place and size, as it may not in a damaged record.</summary>
    public bool IsUsable => Array.TrueForAll([JoyStick, ButtonA, ButtonB], area => !area.IsEmpty && float.IsFinite(area.XMax + area.YMax));

    public static InputRects CreateInputRects() => new();

    public void SetAsClean()
    {
    }

    public void Save(BinarySaveStream stream)
    {
        stream.Write(JoyStick);
        stream.Write(ButtonA);
        stream.Write(ButtonB);
    }

    public void Load(BinaryLoadStream stream) => (JoyStick, ButtonA, ButtonB) = (stream.ReadRect(), stream.ReadRect(), stream.ReadRect());

    public void Save(XmlElement e, XmlSaveStream stream)
    {
        e.AppendChild(stream.Create(nameof(JoyStick), JoyStick));
        e.AppendChild(stream.Create(nameof(ButtonA), ButtonA));
        e.AppendChild(stream.Create(nameof(ButtonB), ButtonB));
    }

    public void Load(XmlElement e, XmlLoadStream stream)
    {
        foreach (var element in e)
        {
            switch (element.Name)
            {
                case nameof(JoyStick): JoyStick = stream.ReadRect(element); break;
                case nameof(ButtonA): ButtonA = stream.ReadRect(element); break;
                case nameof(ButtonB): ButtonB = stream.ReadRect(element); break;
            }
        }
    }
}
