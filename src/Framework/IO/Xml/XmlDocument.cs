using System.Collections;
using System.Text;

namespace Tavren.Framework.IO;

/// <summary>The framework's small XML document: a declaration and any number of top-level elements.</summary>
public partial class XmlDocument : IEnumerable<XmlElement>
{
    private readonly List<XmlElement> _Elements = [];
    private string _Declaration = """<?xml version="1.0" encoding="utf-8" standalone="yes"?>""";

    public XmlElement? FirstChild => _Elements.FirstOrDefault();

    /// <summary>The top-level element that was still open when the loaded text ended, as happens when a file was cut off.</summary>
    public XmlElement? UnclosedElement { get; private set; }

    /// <summary>The whole document as one line of text.</summary>
    public string OuterXml
    {
        get
        {
            var buffer = new StringBuilder(_Declaration);
            foreach (var element in _Elements)
                element.ToString(buffer);
            return buffer.ToString();
        }
    }

    public XmlElement? this[string name] => FindElement(name);

    public void SetDeclaration(string text) => _Declaration = text;

    public XmlElement? FindElement(string name) => _Elements.Find(element => element.Name == name);

    public XmlElement? GetNextSibling(XmlElement element) => XmlElement.After(element, _Elements);

    public XmlElement AppendChild(XmlElement newChild)
    {
        newChild.Parent = null;
        _Elements.Add(newChild);
        return newChild;
    }

    /// <summary>Replaces the content by the parsed text.</summary>
    /// <exception cref="InvalidDataException">The text is malformed; the elements built so far stay.</exception>
    public void LoadXml(string text)
    {
        _Elements.Clear();
        UnclosedElement = null;
        var handler = new XmlDocumentContentHandler(this);
        try
        {
            new XmlParser(text, handler).Parse();
        }
        finally
        {
            handler.JoinOpenRuns();
        }
    }

    public IEnumerator<XmlElement> GetEnumerator() => _Elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
