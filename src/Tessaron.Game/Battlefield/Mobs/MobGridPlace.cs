namespace Tessaron.Game.Battlefield.Mobs;

/// <summary>Where a mob is filed in a level's grid, kept on the mob so that filing it neither searches nor allocates.</summary>
internal struct MobGridPlace(MobGrid? grid, long joined)
{
    public readonly MobGrid? Grid = grid;

    /// <summary>Counts up as mobs join the live list, so that it gives their order there.</summary>
    public readonly long Joined = joined;

    /// <summary>The square's list that holds the mob, if it is filed, and that square's key.</summary>
    public List<(Mob Mob, Vector3 Position, long Joined)>? Cell;
    public long Key;
    public int Slot;

    /// <summary>The grid's count of refilings when the mob was last noted as moved, and where in that list.</summary>
    public long MovedIn;
    public int MovedSlot;
}
