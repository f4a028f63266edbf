namespace Scripts.Engine.Promotion;

public enum BannerOrientation
{
    Tall,
    Wide,
}

/// <summary>One of the maker's other apps, with the names of its banners. Two are the same app when name and address agree.</summary>
public record struct PromotionEntry(string name, string url, int lineNumber, List<string> platforms)
{
    private bool? _available;

    public string objectName { get; } = $"{lineNumber:00}_{name}";

    /// <summary>What follows "tall_" or "wide_" in the names of the app's banners.</summary>
    public Dictionary<BannerOrientation, List<string>> PromotionTextures { get; } = [];

    /// <summary>False until <see cref="Available"/> has been asked of this very value.</summary>
    public readonly bool Valid => _available == true && url.Length > 0 && name.Length > 0;

    public bool Available(string platform) => _available ??= platforms.Contains(platform);

    public readonly bool Equals(PromotionEntry other) => name == other.name && url == other.url;

    public override readonly int GetHashCode() => HashCode.Combine(name, url);
}
