namespace Tessaron.Engine.Landscapes.Rasters;

/// <summary>Four numbers that vary over the ground, blended together at the price of one.</summary>
public sealed class ColorRaster(Lattice lattice, Func<Vector2, Vector4> valueAt)
{
    private readonly Vector4[] values = lattice.Fill(valueAt);

    public Vector4 this[Vector2 place]
    {
        get
        {
            var (index, across, along) = lattice.Locate(place);
            var above = index + lattice.Columns;
            var near = Vector4.Lerp(values[index], values[index + 1], across);
            return Vector4.Lerp(near, Vector4.Lerp(values[above], values[above + 1], across), along);
        }
    }
}
