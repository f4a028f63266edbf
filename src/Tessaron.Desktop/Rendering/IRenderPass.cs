namespace Tessaron.Desktop.Rendering;

/// <summary>Draws one kind of thing. It sets its own blending and depth state, and leaves the surface bound.</summary>
public interface IRenderPass : IDisposable
{
    void Draw(Frame frame);
}
