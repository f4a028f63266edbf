using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Tessaron.Engine.Graphics.Models;

/// <summary>
/// Poses a frame's models, a crowd of them on a few threads of its own beside the caller's. Its threads are started
/// once and woken for each frame, so that posing makes no garbage. Posing only reads the game and writes each model's
/// own <see cref="PosedModel"/>; where each object is drawn is read on the caller's thread as the model is added, and
/// the rules, meshes and caches stay there too. The result is the same on any number of threads.
/// </summary>
public sealed class PosingCrew : IDisposable
{
    /// <summary>Fewer models than this are posed sooner by the caller alone than its threads wake.</summary>
    public const int LeastToShare = 64;

    // The models that a thread takes at once: few enough to share the work out evenly, enough to seldom meet.
    private const int Batch = 8;

    private readonly Thread[] crew;
    private readonly SemaphoreSlim wake = new(0);
    private readonly ManualResetEventSlim finished = new();
    private readonly List<(ModelRenderer Renderer, PosedModel Posed, Matrix4x4 Placement, float AmbientTime)> jobs =
        new(256);
    private Vector3 away;
    private int next;
    private int working;
    private int started;
    private volatile bool isClosing;
    private ExceptionDispatchInfo? fault;

    /// <param name="threadCount">The threads that pose beside the caller's; with none, the caller poses everything.</param>
    public PosingCrew(int threadCount) => crew = new Thread[Math.Max(threadCount, 0)];

    /// <summary>
    /// The threads worth having beside the caller's thread on so many cores. The drawing driver's own threads are idle
    /// while a frame's models are posed, as they have nothing to draw until the frame's first draws are handed over.
    /// </summary>
    public static int ThreadsFor(int cores) => Math.Clamp(cores - 1, 0, 3);

    /// <summary>Queues a model to be posed, reading where its object is drawn now.</summary>
    public void Add(ModelRenderer renderer, PosedModel posed) =>
        jobs.Add((renderer, posed, renderer.Transform.DrawMatrix, renderer.AmbientTime));

    /// <summary>Poses every model queued since the last time, and returns when all are done.</summary>
    /// <param name="away">The level direction in which the camera looks.</param>
    public void PoseAll(Vector3 away)
    {
        (this.away, next) = (away, 0);
        try
        {
            if (crew.Length == 0 || jobs.Count < LeastToShare)
            {
                Work();
                return;
            }

            StartCrew();
            working = crew.Length;
            finished.Reset();
            wake.Release(crew.Length);
            try
            {
                Work();
            }
            finally
            {
                finished.Wait();
            }
            fault?.Throw();
        }
        finally
        {
            jobs.Clear();
            fault = null;
        }
    }

    public void Dispose()
    {
        isClosing = true;
        if (started > 0)
            wake.Release(started);
        for (var i = 0; i < started; i++)
            crew[i].Join();
        wake.Dispose();
        finished.Dispose();
    }

    private void StartCrew()
    {
        for (; started < crew.Length; started++)
        {
            crew[started] = new Thread(Serve) { IsBackground = true, Name = "Posing" };
            crew[started].Start();
        }
    }

    private void Serve()
    {
        while (true)
        {
            wake.Wait();
            if (isClosing)
                return;
            try
            {
                Work();
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref fault, ExceptionDispatchInfo.Capture(error), null);
            }
            if (Interlocked.Decrement(ref working) == 0)
                finished.Set();
        }
    }

    private void Work()
    {
        var all = CollectionsMarshal.AsSpan(jobs);
        while (Interlocked.Add(ref next, Batch) - Batch is var first && first < all.Length)
        {
            foreach (
                var (renderer, posed, placement, ambientTime) in all.Slice(first, Math.Min(Batch, all.Length - first))
            )
                renderer.Evaluate(posed, placement, ambientTime, away);
        }
    }
}
