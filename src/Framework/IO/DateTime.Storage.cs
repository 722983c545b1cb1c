namespace Tavren.Framework.IO;

public partial struct DateTime
{
    public readonly void Save(XmlElement e, XmlSaveStream stream)
    {
        e.AppendChild(stream.Create("Y", Year));
        e.AppendChild(stream.Create("MT", Month));
        e.AppendChild(stream.Create("D", Day));
        e.AppendChild(stream.Create("H", Hour));
        e.AppendChild(stream.Create("MN", Minute));
        e.AppendChild(stream.Create("S", Second));
        e.AppendChild(stream.Create("MS", Millisecond));
        e.AppendChild(stream.Create("P", IsPersian));
        e.AppendChild(stream.Create("U", IsUniversal));
    }

    public readonly void Save(BinarySaveStream stream)
    {
        foreach (var part in (ReadOnlySpan<int>)[Year, Month, Day, Hour, Minute, Second, Millisecond])
            stream.Write(part);
        stream.Write(IsPersian);
        stream.Write(IsUniversal);
    }

    public void Load(XmlElement e, XmlLoadStream stream)
    {
        foreach (var child in e)
        {
            switch (child.Name)
            {
                case "Y": Year = stream.ReadInt(child); break;
                case "MT": Month = stream.ReadInt(child); break;
                case "D": Day = stream.ReadInt(child); break;
                case "H": Hour = stream.ReadInt(child); break;
                case "MN": Minute = stream.ReadInt(child); break;
                case "S": Second = stream.ReadInt(child); break;
                case "MS": Millisecond = stream.ReadInt(child); break;
                case "P": IsPersian = stream.ReadBoolean(child); break;
                case "U": IsUniversal = stream.ReadBoolean(child); break;
            }
        }
        Validate();
        SetAsClean();
    }

    public void Load(BinaryLoadStream stream)
    {
        (Year, Month, Day) = (stream.ReadInt(), stream.ReadInt(), stream.ReadInt());
        (Hour, Minute, Second, Millisecond) = (stream.ReadInt(), stream.ReadInt(), stream.ReadInt(), stream.ReadInt());
        (IsPersian, IsUniversal) = (stream.ReadBoolean(), stream.ReadBoolean());
        Validate();
        SetAsClean();
    }
}
