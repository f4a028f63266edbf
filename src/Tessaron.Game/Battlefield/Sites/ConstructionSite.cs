namespace Tessaron.Game.Battlefield.Sites;

/// <summary>A place for a tower. It is switched off while one stands on it.</summary>
public sealed class ConstructionSite : InteractiveObject
{
    public const string CONSTRUCTION_SITE_TAG = "ConstructionSite";

    public override ConstructionTypes ConstructionType => ConstructionTypes.ConstructionSite;
}
