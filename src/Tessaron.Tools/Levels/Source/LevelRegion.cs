namespace Tessaron.Tools.Levels.Source;

/// <summary>The regions, by the names that their landscapes and their music go by.</summary>
public enum LevelRegion
{
    Forest,
    Swamp,
    Ice,
    Volcano,
}
