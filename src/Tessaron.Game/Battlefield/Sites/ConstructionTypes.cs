namespace Tessaron.Game.Battlefield.Sites;

/// <summary>The kinds of object that the player can press on the battlefield.</summary>
public enum ConstructionTypes
{
    ConstructionSite,
    ResourceField,
    Tower,
    Sealing,
}
