/*
 * Turns table text into a dictionary or a list, one entry for each element directly under the
 * root. ReadEntries parses the whole document and yields the elements; ReadMap and ReadXmlToList
 * convert them, with ReadRecord building typed records from attributes. Callers get an empty
 * collection rather than an XmlException when the parsing fails.
 */
using System.Xml;

namespace Tovix.Module.Localize;

/// <summary>Reads the tables under a "data" element. A malformed one counts as empty; of two equal keys the first holds.</summary>
public static class XmlManager
{
    private const string RootName = "data";

    public static void ReadXmlToDicString(string asset, out Dictionary<string, string> dataDict) =>
        dataDict = ReadMap(asset, entry => entry.LocalName, entry => entry.InnerText);

    public static void ReadXmlToDic<T>(string asset, out Dictionary<string, T> dataDict) where T : IXmlReadableData, new() =>
        dataDict = ReadMap(asset, entry => entry.Name, ReadRecord<T>);

    public static void ReadXmlToList<T>(string asset, out List<T> dataList) where T : IXmlReadableData, new() =>
        dataList = [.. ReadEntries(asset).Select(ReadRecord<T>)];

    private static T ReadRecord<T>(XmlElement entry) where T : IXmlReadableData, new()
    {
        var record = new T();
        record.Initialize(entry.Attributes);
        return record;
    }

    private static Dictionary<string, T> ReadMap<T>(string asset, Func<XmlElement, string> keyOf, Func<XmlElement, T> valueOf)
    {
        Log.Info(asset);
        var map = new Dictionary<string, T>();
        foreach (var entry in ReadEntries(asset))
        {
            // The value is built before TryAdd checks the key, so a repeated element still has its
            // record created and initialized, then dropped with a warning.
            if (!map.TryAdd(keyOf(entry), valueOf(entry))) Log.Warn($"The table holds the key {keyOf(entry)} twice.");
        }

        return map;
    }

    private static IEnumerable<XmlElement> ReadEntries(string asset)
    {
        try
        {
            var document = new XmlDocument();
            using var reader = XmlReader.Create(new StringReader(asset), new() { DtdProcessing = DtdProcessing.Prohibit });
            document.Load(reader);
            // Thrown inside the try on purpose: a wrong root ends in the same catch as broken
            // markup, and gives no entries.
            var root = document[RootName] ?? throw new XmlException($"Its root element is not {RootName}.");
            // OfType passes over comments and other nodes that are not elements.
            return root.ChildNodes.OfType<XmlElement>();
        }
        catch (XmlException exception)
        {
            Log.Error($"The table cannot be read: {exception.Message}");
            return [];
        }
    }
}
