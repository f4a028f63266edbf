namespace Tessaron.Game.Combat.Upgrades;

/// <summary>Holds the upgrade catalogue.</summary>
public static class UpgradeManager
{
    public const string PROPS_FILE_NAME = "upgrades";

    static UpgradeManager() => Load();

    public static UpgradesContainer Upgrades { get; private set; } = new();

    /// <summary>Replaces the catalogue; a file that cannot be read is logged and leaves the previous one in force.</summary>
    public static void Load()
    {
        if (Properties.LoadFromXml(PROPS_FILE_NAME) is not { } root)
            return;

        try
        {
            var catalogue = new UpgradesContainer();
            catalogue.Deserialize(root);
            Upgrades = catalogue;
        }
        catch (FormatException exception)
        {
            ZRKDebug.LogException(exception);
        }
    }
}
