namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>Triangles on the graphics card, whatever the layout of their vertices.</summary>
public interface IGeometry : IDisposable
{
    void Draw();

    /// <summary>Draws some of the triangles, counted in indices.</summary>
    void Draw(int firstIndex, int count);
}
