namespace Tessaron.Game.Menus.Upgrades;

/// <summary>What the screens need to know of an upgrade, whatever it is for.</summary>
/// <param name="Kind">The word for what it changes first, which picks its icon.</param>
public readonly record struct UpgradeOffer(int Cost, bool IsBuyByCrystals, string Kind);
