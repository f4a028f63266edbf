using System.Xml;

namespace Tessaron.Game.Core.Files;

/// <summary>Opens the property files: the XML documents that hold the game's catalogues and prices.</summary>
public static class Properties
{
    public static string GetFullPath(string aFileName) =>
        $"{ResourcesManager.FULL_RESOURCES_PROPERTIES_PATH}/{aFileName}.xml";

    /// <summary>The document element of a property file, or null once the failure is logged.</summary>
    public static XmlElement? LoadFromXml(string? aFileName)
    {
        if (string.IsNullOrEmpty(aFileName))
            return null;

        ZRKDebug.LogSystem($"Loading properties from \"{GetFullPath(aFileName)}\"");
        try
        {
            return Parse(aFileName);
        }
        catch (Exception failure)
        {
            ZRKDebug.LogException(failure);
            return null;
        }
    }

    /// <summary>The document element of a property file, for a reader that reports failures itself.</summary>
    public static XmlElement Parse(string aFileName) => ResourcesManager.GetProperties(aFileName).ParseXml(aFileName);

    public static T Load<T>(string aFileName)
        where T : IXmlSerializable, new()
    {
        var record = new T();
        record.Deserialize(LoadFromXml(aFileName));
        return record;
    }
}
