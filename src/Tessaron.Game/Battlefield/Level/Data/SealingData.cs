/*
 * Carries a sealing's state, place and prices, with cost holding the easy one, as public
 * serializable fields.
 */
namespace Tessaron.Game.Battlefield.Level.Data;

/// <summary>A stored sealing.</summary>
[Serializable]
public sealed class SealingData(
    bool state,
    int costEasy,
    int costNormal,
    int costHard,
    float x,
    float y,
    float z,
    short[]? waypointIndexArray
)
{
    public bool state = state;
    public int cost = costEasy;
    public int costNormal = costNormal;
    public int costHard = costHard;
    public SerializableVector3 position = new(x, y, z);

    // Unread, but a member of the stored format.
    public short waypointIndex = -1;
    /// <summary>
    /// Keeps the caller's array itself, not a copy, and may be null.
    /// </summary>
    public short[]? waypointIndexArray = waypointIndexArray;
}
