/*
 * Draws two colours into an offscreen context and checks that the captured picture has its top row
 * first, at a narrow and a wide size.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Tessaron.Desktop.Hosting;

namespace Tessaron.Desktop.Tests.Hosting;

[Collection(nameof(OffscreenContext))]
public sealed class OffscreenContextTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(2000)]
    public void CapturesWhatWasDrawnTheRightWayUp(int width)
    {
        using var context = new OffscreenContext(width, 4);
        var gl = context.Gl;
        gl.ClearColor(0, 0, 1, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, (uint)width, 1);
        gl.ClearColor(1, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        using var picture = context.Capture();

        // OpenGL counts rows from the bottom, so the red row 0 is row 3 here. Blue was cleared
        // with alpha 0 and must still come back opaque.
        Assert.Equal(SKColors.Blue, picture.GetPixel(0, 0));
        Assert.Equal(SKColors.Red, picture.GetPixel(width - 1, 3));
    }
}
