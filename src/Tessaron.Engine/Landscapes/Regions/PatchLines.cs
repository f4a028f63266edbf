namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>The pattern on a region's own kind of ground.</summary>
public enum PatchLines
{
    Furrows,
    Cracks,
}
