/*
 * Copies its constructor's arguments into public fields for serialization, packing the three
 * coordinates into one position.
 */
namespace Tessaron.Game.Battlefield.Level.Data;

/// <summary>A stored resource field.</summary>
[Serializable]
public sealed class ResourceFieldData(
    bool state,
    float x,
    float y,
    float z,
    int costEasy,
    int costNormal,
    int costHard,
    int income,
    float timeInterval,
    float angle,
    int maxLifepoints,
    ResourceFieldModelType modelType
)
{
    public bool state = state;
    public SerializableVector3 position = new(x, y, z);
    public float angle = angle;
    /// <summary>
    /// The easy price, despite the plain name; the other two difficulties have fields of their own,
    /// so choose by difficulty before reading.
    /// </summary>
    public int cost = costEasy;
    public int costNormal = costNormal;
    public int costHard = costHard;
    public int income = income;
    public float timeInterval = timeInterval;
    public int maxLifepoints = maxLifepoints;
    public ResourceFieldModelType modelType = modelType;
}
