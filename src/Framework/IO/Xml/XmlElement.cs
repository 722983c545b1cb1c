using System.Collections;
using System.Text;

namespace Tavren.Framework.IO;

/// <summary>An element of the framework's XML tree: ordered attributes, one text and ordered children.</summary>
public partial class XmlElement : IEnumerable<XmlElement>
{
    private readonly List<XmlElement> _Elements = [];

    public XmlElement(string name)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Invalid name for XmlElement");
        Name = name;
    }

    /// <summary>Null for a top-level element.</summary>
    public XmlElement? Parent { get; set; }

    public string Name { get; set; }

    /// <summary>The element's text.</summary>
    public string? Value { get; set; }

    public XmlElement? FirstChild => _Elements.FirstOrDefault();

    internal int ChildCount => _Elements.Count;

    public XmlElement? this[string name] => FindChild(name);

    public XmlElement? FindChild(string name) => _Elements.Find(child => child.Name == name);

    public XmlElement? GetNextSibling(XmlElement child) => After(child, _Elements);

    public virtual XmlElement AppendChild(XmlElement newChild)
    {
        newChild.Parent = this;
        _Elements.Add(newChild);
        return newChild;
    }

    /// <summary>Removes the children and the attributes; the text stays.</summary>
    public void RemoveAll()
    {
        foreach (var child in _Elements)
            child.Parent = null;
        _Elements.Clear();
        RemoveAllAttributes();
    }

    /// <summary>Prints the element on one line. The space before every closing bracket belongs to the stored format.</summary>
    public void ToString(StringBuilder buffer)
    {
        buffer.Append('<').Append(Name);
        foreach (var attribute in _Attributes)
            attribute.ToString(buffer.Append(' '));

        if (_Elements.Count == 0 && string.IsNullOrEmpty(Value))
        {
            buffer.Append(" />");
            return;
        }

        buffer.Append(" >").Append(XmlText.EscapeContent(Value ?? ""));
        foreach (var child in _Elements)
            child.ToString(buffer);
        buffer.Append("</").Append(Name).Append(" >");
    }

    public IEnumerator<XmlElement> GetEnumerator() => _Elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal static XmlElement? After(XmlElement element, List<XmlElement> siblings) =>
        siblings.IndexOf(element) is >= 0 and int index ? siblings.ElementAtOrDefault(index + 1) : null;
}
