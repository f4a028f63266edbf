namespace Tessaron.Game.Battlefield.Sites;

/// <summary>The looks of a resource field.</summary>
public enum ResourceFieldModelType
{
    Swamp,
    Snow,
    Volcano,
}
