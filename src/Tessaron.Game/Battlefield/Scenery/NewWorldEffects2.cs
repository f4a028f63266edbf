namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>A second growth that holds a tower; only its template differs from the first.</summary>
public sealed class NewWorldEffects2 : NewWorldEffects1;
