namespace Tessaron.Engine.Assets;

/// <summary>A file that the game reads for itself, as text or as bytes.</summary>
public sealed class TextAsset(string fileName, byte[] bytes) : IAsset<TextAsset>
{
    // Compiled files come first, so that one may have the name of its source.
    public static IReadOnlyList<string> Extensions { get; } = [".bytes", ".xml", ".txt", ".json"];

    public string FileName { get; } = fileName;

    public byte[] Bytes { get; } = bytes;

    public string Text => field ??= AssetFile.Decode(Bytes);

    public static TextAsset Load(AssetFile file) => new(file.FileName, file.ReadBytes());
}
