namespace Tessaron.Game.Combat.Upgrades;

/// <summary>Holds the upgrade catalogue.</summary>
public static class UpgradeManager
{
    public const string PROPS_FILE_NAME = "upgrades";

    static UpgradeManager() => Load();

    public static UpgradesContainer Upgrades { get; private set; } = new();

    /// <summary>Replaces the catalogue. No file means no upgrades; a broken one is logged and changes nothing.</summary>
    public static void Load()
    {
        var root = Properties.LoadFromXml(PROPS_FILE_NAME);
        if (root is null && ResourcesManager.GetProperties(PROPS_FILE_NAME) is not null)
            return;

        try
        {
            var catalogue = new UpgradesContainer();
            catalogue.Deserialize(root);
            Upgrades = catalogue;
        }
        catch (Exception exception)
        {
            ZRKDebug.LogException(exception);
        }
    }
}
