using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Rasters;
using Tessaron.Engine.Landscapes.Sculpting;
using static Tessaron.Engine.Geometry.Blend;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>Makes the meshes of a terrain's ground and of its liquid, on the same points so that they meet cleanly.</summary>
public static class SurfaceMeshes
{
    private const float PointsPerUnit = 5;

    /// <summary>The ground, whose texture coordinates span the terrain's lattice.</summary>
    public static Mesh Ground(Terrain terrain) =>
        Weave(
            "Ground",
            terrain,
            _ => true,
            place =>
                new(new(place.X, terrain.Height[place], place.Y), Vector3.UnitY, Vector3.One)
                {
                    Uv =
                        (place - terrain.Lattice.Origin + new Vector2(0.5f / GroundPainter.TexelsPerUnit))
                        / (terrain.Lattice.Size + new Vector2(1 / GroundPainter.TexelsPerUnit)),
                }
        );

    /// <summary>
    /// The liquid, parted into where it lies still and where it falls or churns. A vertex's texture coordinates hold
    /// the distance from the bank and how steeply it falls there, and its <see cref="Vertex.Shine"/> how much it
    /// churns at the foot of a fall.
    /// </summary>
    public static (Mesh Still, Mesh Falling) Liquid(Terrain terrain, BakedLight light)
    {
        var lattice = terrain.Lattice.At(PointsPerUnit);
        var points = lattice.Fill<Vertex>(place =>
        {
            var position = new Vector3(place.X, terrain.Level[place] - Terrain.LiquidDrop, place.Y);
            var slope = terrain.Level.Slope(place, 0.08f);
            var steep = Smooth(0.15f, 1.1f, slope.Length() / terrain.Terrace);
            var crowding = light.Crowding(place);

            // Water breaks round a rock as it does at the bank, but not round a bridge that passes over it.
            var rock = Smooth(0.1f, 0.5f, crowding) * Smooth(0.8f, 1.1f, terrain.Road[place]);
            var open = terrain.Shore[place];
            return new(position, Vector3.Normalize(new(-slope.X, 1, -slope.Y)), Vector3.One)
            {
                Uv = new(open > 0 ? open * (1 - 0.9f * rock) : open, steep),
                Shine = Churn(terrain, place),
                Sun = light.SunAt(position, 0.06f),
                Occlusion = 1 - crowding * 0.6f,
                Glow = light.Sunk(position.Y),
            };
        });
        var shown = ShownCells(lattice, lattice.Fill(place => terrain.Shore[place] > -0.06f));
        return LiquidWeave.Part(LiquidWeave.Weave("Liquid", lattice.Columns, lattice.Rows, points, shown));
    }

    private static float Churn(Terrain terrain, Vector2 place)
    {
        static float Below(float inside) => Smooth(-1.15f, -0.4f, inside) * Smooth(-0.08f, -0.3f, inside);
        var upstream = place - terrain.Plan.Flow * 0.8f;
        var fed = Smooth(-0.3f, 0, terrain.Shore[upstream]);
        return fed * MathF.Max(Below(terrain.Cliff[place]), Below(terrain.Peak[place]));
    }

    private static Mesh Weave(string name, Terrain terrain, Func<Vector2, bool> isShown, Func<Vector2, Vertex> vertexAt)
    {
        var lattice = terrain.Lattice.At(PointsPerUnit);
        var (shown, vertices) = (ShownCells(lattice, lattice.Fill(isShown)), lattice.Fill(vertexAt));
        var triangles = new List<int>();
        for (var row = 0; row < lattice.Rows - 1; row++)
        for (var column = 0; column < lattice.Columns - 1; column++)
        {
            var (near, far) = (row * lattice.Columns + column, (row + 1) * lattice.Columns + column);
            if (shown[row * (lattice.Columns - 1) + column])
                triangles.AddRange([near, far, far + 1, near, far + 1, near + 1]);
        }
        return new(name, vertices, [.. triangles]);
    }

    /// <summary>The cells, row after row, that have a shown point at any corner.</summary>
    private static bool[] ShownCells(Lattice lattice, bool[] shownPoints)
    {
        var columns = lattice.Columns;
        var cells = new bool[(columns - 1) * (lattice.Rows - 1)];
        for (var row = 0; row < lattice.Rows - 1; row++)
        for (var column = 0; column < columns - 1; column++)
        {
            var (near, far) = (row * columns + column, (row + 1) * columns + column);
            cells[row * (columns - 1) + column] =
                shownPoints[near] || shownPoints[near + 1] || shownPoints[far] || shownPoints[far + 1];
        }
        return cells;
    }
}
