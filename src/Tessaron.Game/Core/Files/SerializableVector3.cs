/*
 * Converts to and from Vector3 implicitly, copying the three components, so later changes to one
 * side do not reach the other.
 */
namespace Tessaron.Game.Core.Files;

/// <summary>A three-component vector as stored graphs hold it.</summary>
[Serializable]
public sealed class SerializableVector3(float aX, float aY, float aZ)
{
    public float x = aX;
    public float y = aY;
    public float z = aZ;

    public static implicit operator SerializableVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    /// <summary>
    /// The operand must not be null.
    /// </summary>
    public static implicit operator Vector3(SerializableVector3 stored) => new(stored.x, stored.y, stored.z);
}
