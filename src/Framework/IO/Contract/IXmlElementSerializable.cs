namespace Tavren.Framework.IO;

/// <summary>An object that turns itself into one XML element and back, without a stream.</summary>
public interface IXmlElementSerializable
{
    XmlElement ToXmlElement();
    void Load(XmlElement e);
}
