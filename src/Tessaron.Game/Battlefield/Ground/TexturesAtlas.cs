using System.Globalization;
using System.Text;
using System.Xml;

namespace Tessaron.Game.Battlefield.Ground;

/// <summary>Names the square tiles of one image. Its file reads the same in every culture.</summary>
public sealed class TexturesAtlas : Component
{
    /// <summary>How far a tile is inset on each side, so that its neighbours do not bleed into it.</summary>
    public const float PIXEL_ERROR = 0.0015f;

    public Material? atlasMaterial;
    public TextAsset? xmlData;
    public string? defaultTexture;
    public string? defaultSideTexture;

    /// <summary>The lower left corner of each tile.</summary>
    public readonly Dictionary<string, Vector2> textureToUvHashtable = [];
    public float uv_size;

    public float TextureSize => uv_size - 2 * PIXEL_ERROR;

    /// <summary>Adds the file's tiles to those already known. A fault throws, and leaves what was read before it.</summary>
    public void ReadAtlasCoords()
    {
        if (xmlData is null)
            return;

        var root = xmlData.ParseXml(xmlData.FileName);
        uv_size = Number(root, "uv_size");
        foreach (XmlNode tile in root.ChildNodes)
            textureToUvHashtable[Text(tile, "name")] = new Vector2(Number(tile, "uv_x"), Number(tile, "uv_y"));
    }

    public void WriteAtlasCoords(IReadOnlyDictionary<string, Vector2> uvs, float uvSize, string xmlPath)
    {
        using var writer = XmlWriter.Create(xmlPath, new() { Encoding = new UTF8Encoding() });
        writer.WriteStartElement("textures");
        writer.WriteAttributeString("uv_size", XmlConvert.ToString(uvSize));
        foreach (var (name, corner) in uvs)
        {
            writer.WriteStartElement("texture");
            writer.WriteAttributeString("name", name);
            writer.WriteAttributeString("uv_x", XmlConvert.ToString(corner.X));
            writer.WriteAttributeString("uv_y", XmlConvert.ToString(corner.Y));
            writer.WriteEndElement();
        }
        writer.WriteEndElement();
    }

    public bool TextureExists(string texName) => textureToUvHashtable.ContainsKey(texName);

    public Vector2 GetRealTextureUv(string texName) => textureToUvHashtable.GetValueOrDefault(texName);

    public Vector2 GetTextureUv(string texName) => GetRealTextureUv(texName) + new Vector2(PIXEL_ERROR);

    public string GetDefaultTexture() => IfKnown(defaultTexture) ?? textureToUvHashtable.Keys.FirstOrDefault("");

    public string GetSideDefaultTexture() => IfKnown(defaultSideTexture) ?? GetDefaultTexture();

    private string? IfKnown(string? name) => !string.IsNullOrEmpty(name) && TextureExists(name) ? name : null;

    private string Text(XmlNode node, string attribute) =>
        node.GetStringAttributeValue(attribute, null)
        ?? throw new InvalidDataException($"{xmlData?.FileName}: <{node.Name}> has no \"{attribute}\".");

    private float Number(XmlNode node, string attribute) =>
        float.TryParse(Text(node, attribute), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"{xmlData?.FileName}: \"{attribute}\" of <{node.Name}> is no number.");
}
