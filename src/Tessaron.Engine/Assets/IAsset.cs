namespace Tessaron.Engine.Assets;

/// <summary>A kind of resource. Templates can name one for any field of its type, and the content check loads them all.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>The endings of its files, dot included, in the order in which they are tried.</summary>
    static abstract IReadOnlyList<string> Extensions { get; }

    /// <summary>Reads a file, or throws a <see cref="ContentException"/>.</summary>
    static abstract TSelf Load(AssetFile file);
}
