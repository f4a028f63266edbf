using SkiaSharp;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine;

namespace Tessaron.Desktop.Rendering.Interface;

internal sealed partial class PatchSheets
{
    /// <summary>
    /// One patch to paint: the painting may run on any thread, and its end, which writes the texture and logs a
    /// failure, on the thread that draws.
    /// </summary>
    private abstract class Painting(GpuTexture texture, int x, int y, int width, int height) : IDisposable
    {
        private SKBitmap? bitmap;
        private string? failure;

        /// <summary>On any thread: paints, or for a painting that needs the drawing thread, prepares.</summary>
        public void PaintOrPrepare()
        {
            if (IsPrepared)
                Prepared();
            else
                Paint();
        }

        /// <summary>On the drawing thread, after <see cref="PaintOrPrepare"/>: paints what was only prepared.</summary>
        public void PaintIfPrepared()
        {
            if (IsPrepared)
                Paint();
        }

        public void Paint()
        {
            var layout = texture.IsMask ? SKColorType.Alpha8 : SKColorType.Rgba8888;
            bitmap = new SKBitmap(width + 2 * Margin, height + 2 * Margin, layout, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(Margin, Margin + height);
            canvas.Scale(1, -1);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            try
            {
                PaintOn(canvas);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // What cannot be painted is left blank.
                canvas.Flush();
                bitmap.Erase(SKColors.Transparent);
                failure = exception.Message;
            }
        }

        public void Finish()
        {
            if (failure is not null)
                Log.Error(failure);
            if (bitmap is null)
                return;
            texture.Write(x, y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
            Dispose();
        }

        public void Dispose()
        {
            bitmap?.Dispose();
            bitmap = null;
        }

        protected abstract bool IsPrepared { get; }

        protected abstract void Prepared();

        protected abstract void PaintOn(SKCanvas canvas);
    }

    private sealed class Painting<TState>(
        GpuTexture texture,
        int x,
        int y,
        int width,
        int height,
        TState state,
        Action<SKCanvas, TState> paint
    ) : Painting(texture, x, y, width, height)
    {
        public Action<TState>? Prepare { get; init; }

        protected override bool IsPrepared => Prepare is not null;

        protected override void Prepared()
        {
            // A failure here is left for the painting to meet again, and report, on the thread that draws.
            try
            {
                Prepare!(state);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException) { }
        }

        protected override void PaintOn(SKCanvas canvas) => paint(canvas, state);
    }
}
