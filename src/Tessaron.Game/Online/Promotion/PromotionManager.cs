/*
 * Loads the list of apps on first use and attaches to each entry the suffixes of the banner
 * pictures that carry its name. AppList reads the lines, ParsePromotions turns them into entries,
 * and InitBanners sorts the pictures by orientation. GetBannerTexture later rebuilds a picture's
 * path from a stored suffix.
 */
namespace Scripts.Engine.Promotion;

/// <summary>The maker's other apps, paired with their banners.</summary>
public sealed class PromotionManager
{
    public const string OURAPPS_FILE_PATH = "Build/OurApps";
    public const string BANNER_FILE_PATH = "Promotion/";

    /// <summary>
    /// Counts distinct keys, such as name, url and one platform. A blank line yields a single key
    /// and is rejected.
    /// </summary>
    private const int FewestParameters = 3;

    /// <summary>
    /// Entries record these platforms alone, so on any other ActivePlatform AvailableCount is 0.
    /// </summary>
    private static readonly string[] Platforms = ["android", "ios"];

    /// <summary>
    /// Below zero means not counted yet.
    /// </summary>
    private int availableCount = -1;
    /// <summary>
    /// Stays null while the file is missing, so each access to Promotions tries to read it again.
    /// </summary>
    private List<PromotionEntry>? promotions;

    public static PromotionManager Instance { get; } = new();

    public static string ActivePlatform => AppList.ActivePlatform;

    /// <summary>None while the list's file is missing.</summary>
    public List<PromotionEntry>? Promotions => promotions ??= ParsePromotions(OURAPPS_FILE_PATH);

    /// <summary>
    /// The entries are structs passed by copy, so asking Available here does not make those in the
    /// list Valid. A missing list counts as 0, and that 0 is kept.
    /// </summary>
    public int AvailableCount =>
        availableCount >= 0
            ? availableCount
            : availableCount = Promotions?.Count(entry => entry.Available(ActivePlatform)) ?? 0;

    public Picture? GetBannerTexture(BannerOrientation orientation, string? appName, bool returnRandomFallback)
    {
        foreach (var entry in Promotions ?? [])
        {
            // Suffix "foo" with Tall loads "Promotion/tall_foo". An entry lacking this orientation
            // is passed over, and the search goes on.
            if (entry.name == appName && entry.PromotionTextures.GetValueOrDefault(orientation) is [_, ..] suffixes)
                return Resources.Find<Picture>(
                    $"{BANNER_FILE_PATH}{orientation.ToString().ToLowerInvariant()}_{Dice.Cosmetics.Pick(suffixes)}"
                );
        }

        Log.Error($"Failed to return any banner texture! {orientation} Appname: {appName}");
        return null;
    }

    /// <summary>
    /// A key exists only where InitBanners also added a suffix, so ContainsKey is enough to prove
    /// there is a banner. Null when no entry qualifies.
    /// </summary>
    internal PromotionEntry? GetRandomPromotionWithBanner(BannerOrientation orientation) =>
        Promotions?.FindAll(entry => entry.PromotionTextures.ContainsKey(orientation)) is [_, ..] candidates
            ? Dice.Cosmetics.Pick(candidates)
            : null;

    private static List<PromotionEntry>? ParsePromotions(string filePath)
    {
        if (AppList.Read(filePath) is not { } apps)
            return null;

        List<PromotionEntry> entries = [];
        foreach (var (index, app) in apps.Index())
        {
            // Read was given no filter and so keeps every line, which makes this the line number
            // in the file.
            var line = index + 1;
            if (app.Count < FewestParameters)
            {
                Log.Error($"Promotion: Line {line} failed to be parsed; too few parameters given!");
                continue;
            }

            var name = app.Expect("name", $"Promotion: Line {line}, entry has no name defined!");
            var url = app.Expect("url", $"Promotion: Line {line}, entry '{name}' has no URL defined!");
            entries.Add(new PromotionEntry(name, url, line, [.. Platforms.Where(app.IsAvailable)]));
        }

        if (entries.Count > 0)
            InitBanners(entries);
        return entries;
    }

    private static void InitBanners(List<PromotionEntry> promotions)
    {
        var banners = Resources.List<Picture>(BANNER_FILE_PATH).Reverse().ToList();
        if (banners.Count == 0)
            Log.Error($"No banner images found at: {BANNER_FILE_PATH}");

        foreach (var banner in banners)
        {
            // Exactly two parts are accepted: "tall_foo" passes, while "tall_foo_2" is logged and
            // skipped.
            if (banner.Name.Split('_') is not [var prefix, var suffix])
            {
                Log.Error($"Can't split banner texture name: {banner.Name}");
                continue;
            }

            // The first entry in file order whose name occurs in the suffix, by exact case, takes
            // the banner, so order matters when one name contains another.
            var owner = promotions.FindIndex(entry => suffix.Contains(entry.name));
            if (owner < 0)
                continue;

            // Any prefix other than "tall" is filed as Wide.
            var isTall = prefix.Equals("tall", StringComparison.OrdinalIgnoreCase);
            // The indexer returns a copy of the struct, but the copy shares its dictionary with
            // the entry in the list, so the addition is kept.
            var suffixes = promotions[owner]
                .PromotionTextures.GetOrAdd(isTall ? BannerOrientation.Tall : BannerOrientation.Wide);
            if (!suffixes.Contains(suffix))
                suffixes.Add(suffix);
        }
    }
}
