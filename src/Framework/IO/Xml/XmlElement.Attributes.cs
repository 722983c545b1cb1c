namespace Tavren.Framework.IO;

public partial class XmlElement
{
    private readonly List<XmlAttribute> _Attributes = [];

    public bool HasAttributes => _Attributes.Count > 0;

    public XmlAttribute? FindAttribute(string name) => _Attributes.Find(attribute => attribute.Name == name);
    public bool HasAttribute(string name) => FindAttribute(name) is not null;
    public string? GetAttribute(string name) => FindAttribute(name)?.Value;

    /// <summary>Adds the attribute at the end, or changes it in its place.</summary>
    public void SetAttributeValue(string name, string? value)
    {
        if (FindAttribute(name) is { } attribute)
            attribute.Value = value;
        else
            _Attributes.Add(new XmlAttribute(name, value));
    }

    /// <summary>Adds an attribute whose name the element does not have yet.</summary>
    internal void AddAttribute(XmlAttribute attribute) => _Attributes.Add(attribute);

    public void SetAttributeValue(string name, bool value) => SetAttributeValue(name, ValueText.Of(value));
    public void SetAttributeValue(string name, int value) => SetAttributeValue(name, ValueText.Of(value));
    public void SetAttributeValue(string name, float value) => SetAttributeValue(name, ValueText.Of(value));
    public void SetAttributeValue(string name, double value) => SetAttributeValue(name, ValueText.Of(value));

    public void RemoveAttribute(string name)
    {
        if (FindAttribute(name) is { } attribute)
            _Attributes.Remove(attribute);
    }

    public void RemoveAllAttributes() => _Attributes.Clear();

    public int GetAttributeValueAsInt(string name, int defaultValue) => ValueText.Parse(GetAttribute(name), defaultValue);
    public float GetAttributeValueAsFloat(string name, float defaultValue) => ValueText.Parse(GetAttribute(name), defaultValue);
    public double GetAttributeValueAsDouble(string name, double defaultValue) => ValueText.Parse(GetAttribute(name), defaultValue);
    public bool GetAttributeValueAsBoolean(string name, bool defaultValue) => ValueText.Parse(GetAttribute(name), defaultValue);
    public string GetAttributeValueAsString(string name, string defaultValue) => GetAttribute(name) ?? defaultValue;

    public T GetAttributeValueAsEnum<T>(string name, T defaultValue) where T : struct, Enum =>
        ValueText.ParseName(GetAttribute(name), defaultValue);
}
