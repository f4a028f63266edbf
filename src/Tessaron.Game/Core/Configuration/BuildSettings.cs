using System.Reflection;

namespace Tessaron.Game.Core.Configuration;

/// <summary>The switches and addresses that are fixed when the application is built.</summary>
public sealed class BuildSettings
{
    public int revision = 5908;
    public string bundleVersion = "1.1.2";
    public bool hasBundles = true;
    public bool isTest = true;
    public bool hasCalvenorBundleUrl;
    public bool isMonetizationOn = true;
    public bool hasParseSync = true;
    public bool hasRequests = true;

    /// <summary>The base address of the developers' content server.</summary>
    public string oTarvaBundleUrl = "";

    /// <summary>The base address of the content-delivery server.</summary>
    public string calvenorBundleUrl = "";

    /// <summary>The level scenes that are built into the application.</summary>
    public List<string> sceneList = [];

    /// <summary>What the connectivity check fetches, when that is not the bundle listing.</summary>
    public string testInternetUrl = "";

    /// <summary>The address of the server that pays for watched videos.</summary>
    public string rewardServerUrl = "";

    // The cipher only keeps saves from casual editing. Files read only under the pair that they were written with.
    public string secretKey = "C0505DC5F7D847A681855D97120129A4B214884D4AD7C0F40BF01839EC796E20";
    public string initializationVector = "37BDFB0C6B49DBA9613F6611A3222F9E";

    public string BundleUrl =>
        hasCalvenorBundleUrl
            ? $"{calvenorBundleUrl}/{(isTest ? "test" : bundleVersion)}/bundles.xml"
            : $"{oTarvaBundleUrl}/bundles.xml";

    public string BuildFullVersion => $"{bundleVersion}.{revision}";

    private static FieldInfo[] Fields => typeof(BuildSettings).GetFields();

    /// <summary>Reads a file of one element, with an attribute for each field that it changes.</summary>
    /// <exception cref="ContentException">An attribute names no field, or its value does not fit.</exception>
    public static BuildSettings Read(AssetFile file)
    {
        var root = SafeXml.LoadWithLines(file);
        var settings = new ObjectXmlReader(_ => typeof(BuildSettings), file).Read<BuildSettings>(root);
        return IsHex(settings.secretKey, bytes: 32) && IsHex(settings.initializationVector, bytes: 16)
            ? settings
            : throw file.Fault(root, "secretKey takes 64 hexadecimal digits, and initializationVector 32.");

        static bool IsHex(string text, int bytes) => text.Length == 2 * bytes && text.All(char.IsAsciiHexDigit);
    }

    public void Copy(BuildSettings? aBuildSettings)
    {
        if (aBuildSettings is null)
            return;

        foreach (var field in Fields)
            field.SetValue(this, field.GetValue(aBuildSettings));

        sceneList = [.. sceneList];
    }

    /// <summary>Whether everything but the scene list is the same.</summary>
    public bool IsEqual(BuildSettings? aBuildSettings) =>
        aBuildSettings is not null
        && Fields.All(field =>
            field.Name == nameof(sceneList) || Equals(field.GetValue(this), field.GetValue(aBuildSettings))
        );
}
