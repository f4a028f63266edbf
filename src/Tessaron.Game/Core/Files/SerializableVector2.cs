namespace Tessaron.Game.Core.Files;

/// <summary>A two-component vector as stored graphs hold it.</summary>
[Serializable]
public sealed class SerializableVector2(float aX, float aY)
{
    public float x = aX;
    public float y = aY;

    public static implicit operator SerializableVector2(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(SerializableVector2 stored) => new(stored.x, stored.y);
}
