/*
 * Maps vertices 0 to 3 of a flat mesh to the top's tile, and discards any angle given to the
 * block.
 */
namespace Tessaron.Game.Battlefield.Ground;

/// <summary>A flat square. It never turns; its texture does.</summary>
public sealed class PlaneBlock : TexturedBlock
{
    private const string TemplatePath = "Blocks/Plane";

    public override string DefaultTemplatePath => TemplatePath;

    public static Block GetNewPlane() =>
        Resources.Find<Template>(TemplatePath)?.Instantiate().GetComponent<Block>()
        ?? throw new InvalidOperationException($"The template {TemplatePath} is missing, or is no block.");

    /// <summary>
    /// The base then sets yRot to 0 too.
    /// </summary>
    public override void SetRotation(float yRot) => base.SetRotation(0);

    private protected override void MapTiles(TileMapping map)
    {
        map.Top(0, 3);
        if (!debug)
            return;
        // Already turned and inset by Top; UpdateTexture hands them to the mesh afterwards.
        foreach (var uv in map.Uvs.AsSpan(0, 4))
            Log.Info(FormattableString.Invariant($"({uv.X}, {uv.Y})"));
    }
}
