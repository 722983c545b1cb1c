using System.Text;

namespace Tavren.Framework.IO;

/// <summary>A named value on an <see cref="XmlElement"/>.</summary>
public class XmlAttribute(string name, string? value = null)
{
    public string Name { get; set; } = name;
    public string? Value { get; set; } = value;

    public override string ToString() => $"{Name}=\"{XmlText.EscapeAttribute(Value ?? "")}\"";

    public void ToString(StringBuilder buffer) => buffer.Append(ToString());
}
