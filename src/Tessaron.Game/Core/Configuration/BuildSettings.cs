using System.Xml;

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

    // The cipher only keeps saves from casual editing. Files read only under the pair that they were written with.
    public byte[] secretKey = Convert.FromHexString("C0505DC5F7D847A681855D97120129A4B214884D4AD7C0F40BF01839EC796E20");
    public byte[] initializationVector = Convert.FromHexString("37BDFB0C6B49DBA9613F6611A3222F9E");

    public string BundleUrl =>
        hasCalvenorBundleUrl
            ? $"{calvenorBundleUrl}/{(isTest ? "test" : bundleVersion)}/bundles.xml"
            : $"{oTarvaBundleUrl}/bundles.xml";

    public string BuildFullVersion => $"{bundleVersion}.{revision}";

    /// <summary>Reads the attributes of an element over the defaults.</summary>
    public static BuildSettings Read(XmlNode node)
    {
        var settings = new BuildSettings();
        settings.ReadOver(node);
        return settings;
    }

    public void Copy(BuildSettings? aBuildSettings)
    {
        if (aBuildSettings is not { } other)
            return;

        (revision, bundleVersion, hasBundles, isTest, hasCalvenorBundleUrl, isMonetizationOn, hasParseSync, hasRequests, oTarvaBundleUrl, calvenorBundleUrl, testInternetUrl) = other.Values;
        sceneList = [.. other.sceneList];
        secretKey = [.. other.secretKey];
        initializationVector = [.. other.initializationVector];
    }

    /// <summary>Whether everything but the scene list is the same.</summary>
    public bool IsEqual(BuildSettings? aBuildSettings) =>
        aBuildSettings is { } other
        && Values == other.Values
        && secretKey.SequenceEqual(other.secretKey)
        && initializationVector.SequenceEqual(other.initializationVector);

    private (int, string, bool, bool, bool, bool, bool, bool, string, string, string) Values =>
        (revision, bundleVersion, hasBundles, isTest, hasCalvenorBundleUrl, isMonetizationOn, hasParseSync, hasRequests, oTarvaBundleUrl, calvenorBundleUrl, testInternetUrl);

    private void ReadOver(XmlNode node)
    {
        revision = node.GetIntAttributeValue(nameof(revision), revision);
        bundleVersion = node.GetStringAttributeValue(nameof(bundleVersion), bundleVersion);
        hasBundles = node.GetBoolAttributeValue(nameof(hasBundles), hasBundles);
        isTest = node.GetBoolAttributeValue(nameof(isTest), isTest);
        hasCalvenorBundleUrl = node.GetBoolAttributeValue(nameof(hasCalvenorBundleUrl), hasCalvenorBundleUrl);
        isMonetizationOn = node.GetBoolAttributeValue(nameof(isMonetizationOn), isMonetizationOn);
        hasParseSync = node.GetBoolAttributeValue(nameof(hasParseSync), hasParseSync);
        hasRequests = node.GetBoolAttributeValue(nameof(hasRequests), hasRequests);
        oTarvaBundleUrl = node.GetStringAttributeValue(nameof(oTarvaBundleUrl), oTarvaBundleUrl);
        calvenorBundleUrl = node.GetStringAttributeValue(nameof(calvenorBundleUrl), calvenorBundleUrl);
        testInternetUrl = node.GetStringAttributeValue(nameof(testInternetUrl), testInternetUrl);
        secretKey = ReadBytes(node, nameof(secretKey), secretKey);
        initializationVector = ReadBytes(node, nameof(initializationVector), initializationVector);
        sceneList = [.. node.GetStringAttributeValue(nameof(sceneList), "").Split(' ', StringSplitOptions.RemoveEmptyEntries)];
    }

    private static byte[] ReadBytes(XmlNode node, string name, byte[] fallback)
    {
        if (node.GetStringAttributeValue(name, null) is not { } digits)
            return fallback;

        return digits.Length == 2 * fallback.Length
            ? Convert.FromHexString(digits)
            : throw new InvalidDataException($"{name} must have {2 * fallback.Length} hexadecimal digits.");
    }
}
