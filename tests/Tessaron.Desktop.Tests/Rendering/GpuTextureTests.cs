/*
 * Writes known bytes into GPU textures and compares what a shader samples from them, for growing
 * textures and for compressed ones. Both tests go through Read, which draws the texture texel by
 * texel onto an RGBA target of the same size and returns four bytes a pixel. The growth test works
 * out each expected byte from the pattern that Pixels wrote, and the compression test takes its
 * expectation from the software decoder.
 */
using Silk.NET.OpenGL;
using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Desktop.Tests.Hosting;

namespace Tessaron.Desktop.Tests.Rendering;

[Collection(OffscreenContextTests.TakingTurns)]
public sealed class GpuTextureTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGrownTextureKeepsItsRowsAndTakesNewOnesAbove(bool isMask)
    {
        using var context = new OffscreenContext(4, 4);
        var gl = context.Gl;
        const int width = 6;
        // A mask holds one byte a pixel and the other texture four, and this factor scales both
        // the writes and the expected offsets.
        var bytes = isMask ? 1 : 4;
        using var texture = isMask ? GpuTexture.Mask(gl, width, 3) : new GpuTexture(gl, width, 3, []);
        // The first write counts up from 10 and the later one from 100. The longest runs end at 81
        // and 147, so the two never share a value and none wraps past 255.
        texture.Write(0, 0, width, 3, Pixels(width * 3 * bytes, 10));

        // Growing from 3 to 8 rows and then filling only rows 5 and 6 leaves rows 3, 4 and 7
        // unwritten, and those must read as zero.
        texture.Grow(8);
        texture.Write(0, 5, width, 2, Pixels(width * 2 * bytes, 100));

        Assert.Equal((width, 8), (texture.Width, texture.Height));
        var read = Read(gl, texture);
        for (var row = 0; row < 8; row++)
        for (var column = 0; column < width; column++)
        {
            var pixel = read.AsSpan((row * width + column) * 4, 4);
            // This is the offset of the pixel's first byte within its own write. In RGBA, column 2
            // of row 6 gives 2 * 4 + 1 * 24 = 32, so 132 is expected. For unwritten rows the
            // offset goes unused.
            var at = column * bytes + (row is < 3 ? row : row - 5) * width * bytes;
            byte expected = row switch
            {
                < 3 => (byte)(10 + at),
                >= 5 and < 7 => (byte)(100 + at),
                _ => 0,
            };
            // A mask reads as white of its coverage in every channel.
            Assert.Equal(expected, pixel[0]);
            // The "or" belongs to the row pattern, so isMask governs both ranges. An RGBA pixel's
            // alpha has a different byte of the pattern and is not compared here.
            if (isMask && row is < 3 or (>= 5 and < 7))
                Assert.Equal(expected, pixel[3]);
        }
    }

    // The driver reads the blocks as they are meant, also where the image's side is no multiple of four.
    [Fact]
    public void ACompressedTextureSamplesAsItsBlocksRead()
    {
        using var context = new OffscreenContext(4, 4);
        var gl = context.Gl;
        Assert.SkipUnless(GpuTexture.CanCompress(gl), "The driver keeps no compressed blocks.");
        // Ten by six pixels need three blocks across and two down, with the last column and the
        // last row of blocks only partly inside the image.
        const int width = 10;
        const int height = 6;
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
            (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2], pixels[i * 4 + 3]) = (
                (byte)(i * 37),
                (byte)(i * 11),
                (byte)(255 - i * 3),
                (byte)(i * 53)
            );
        var blocks = BlockCompression.Compress(pixels, width, height);
        using var texture = GpuTexture.Compressed(gl, width, height, blocks, repeats: false);

        var read = Read(gl, texture);
        // One decoded block is 16 pixels of four channels.
        Span<byte> block = stackalloc byte[64];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Blocks lie row by row, three to a row and 16 bytes each. Pixel (9, 5) is in block 1
            // * 3 + 2 = 5, at byte 80, and within it at row 1, column 1, so its channels start at
            // byte 20.
            BlockCompression.Decompress(blocks.AsSpan((y / 4 * 3 + x / 4) * 16, 16), block);
            for (var channel = 0; channel < 4; channel++)
            {
                // Samplers may round the steps between the ends either way.
                var expected = block[((y % 4) * 4 + x % 4) * 4 + channel];
                // The bounds are computed as int, so an expected 0 or 255 does not wrap around.
                Assert.InRange(read[(y * width + x) * 4 + channel], expected - 1, expected + 1);
            }
        }
    }

    private static byte[] Pixels(int count, int first)
    {
        var pixels = new byte[count];
        for (var i = 0; i < count; i++)
            pixels[i] = (byte)(first + i);
        return pixels;
    }

    // Drawn onto an RGBA target, through the sampler, as the interface sees it.
    private static byte[] Read(GL gl, GpuTexture texture)
    {
        var framebuffer = gl.GenFramebuffer();
        // The target has the texture's own size, so that each fragment position names exactly one
        // texel.
        var target = new GpuTexture(gl, texture.Width, texture.Height, []);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        target.AttachAsColor();
        var read = new byte[texture.Width * texture.Height * 4];
        try
        {
            // Vertex numbers 0, 1 and 2 become (-1, -1), (3, -1) and (-1, 3), one triangle over
            // the whole view. texelFetch reads level 0 without filtering, so neighbouring texels
            // do not mix.
            var program = new ShaderProgram(
                gl,
                "void main() { vec2 p = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4. - 1.; gl_Position = vec4(p, 0, 1); }",
                "uniform sampler2D sheet; out vec4 pixel; void main() { pixel = texelFetch(sheet, ivec2(gl_FragCoord.xy), 0); }"
            );
            using (program)
            {
                // The corners come from gl_VertexID and need no buffer, but a core context still
                // wants a vertex array bound to draw.
                var array = gl.GenVertexArray();
                gl.BindVertexArray(array);
                gl.Viewport(0, 0, (uint)texture.Width, (uint)texture.Height);
                gl.Disable(EnableCap.Blend);
                gl.Disable(EnableCap.DepthTest);
                program.Use();
                texture.Bind();
                gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
                // Rows come back from the bottom up, as gl_FragCoord counts them, so row 0 of the
                // result is texel row 0. Four-byte pixels leave no padding at the row ends.
                gl.ReadPixels(
                    0,
                    0,
                    (uint)texture.Width,
                    (uint)texture.Height,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    read.AsSpan()
                );
                gl.DeleteVertexArray(array);
            }
        }
        finally
        {
            // This also runs when the shader fails to build. Only what was made here is released;
            // the texture passed in stays the caller's.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.DeleteFramebuffer(framebuffer);
            target.Dispose();
        }
        return read;
    }
}
