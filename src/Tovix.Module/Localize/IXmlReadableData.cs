using System.Xml;

namespace Tovix.Module.Localize;

/// <summary>A record that reads itself from the attributes of an XML element.</summary>
public interface IXmlReadableData
{
    void Initialize(XmlAttributeCollection attributes);
}
