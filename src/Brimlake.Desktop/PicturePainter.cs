using System.Collections.Concurrent;
using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>
/// Paints pictures on a few worker threads ahead of need, the latest asked for first: what a screen just
/// asked for goes ahead of what was asked for earlier for later screens, and what a screen draws last
/// (over the rest) goes first. Only the painting happens there: textures are made from the results on the
/// render thread, which owns the graphics context. A picture handed over is forgotten here, so it is painted once and held once;
/// one painted ahead of need is held packed until then.
/// </summary>
public sealed class PicturePainter : IDisposable
{
    private const long GarbageBudget = 3 << 20;
    private readonly IAssets _assets;
    private readonly BlockingCollection<(string Name, bool Pack)> _queue = new(new ConcurrentStack<(string Name, bool Pack)>());
    /// <summary>Null once the picture has been handed over.</summary>
    private readonly ConcurrentDictionary<string, TaskCompletionSource<PaintedPicture?>?> _jobs = new();
    private int _unpainted;
    private long _heapAfterCollection;
    private readonly Lock _collecting = new();

    public PicturePainter(IAssets assets)
    {
        _assets = assets;
        int workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
        for (int i = 0; i < workers; i++)
            new Thread(Work) { IsBackground = true, Name = "Picture painter" }.Start();
    }

    /// <summary>True while some picture asked for is not painted yet.</summary>
    public bool Painting => Volatile.Read(ref _unpainted) > 0;

    /// <summary>A picture wanted soon: it waits as painted.</summary>
    public void Ask(string name) => Ask(name, pack: false);

    /// <summary>A picture that some later screen may draw: it waits packed.</summary>
    public void AskAhead(string name) => Ask(name, pack: true);

    /// <summary>The painted picture, waiting for its painter if need be; null for an unknown name.</summary>
    public PaintedPicture? Take(string name)
    {
        Ask(name);
        if (!_jobs.TryGetValue(name, out TaskCompletionSource<PaintedPicture?>? job) || job is null) return null;
        PaintedPicture? picture = job.Task.GetAwaiter().GetResult();
        _jobs[name] = null;
        return picture;
    }

    /// <summary>The painted picture if its painter has finished (or the name is unknown); otherwise false, and it is on its way.</summary>
    public bool TryTake(string name, out PaintedPicture? picture)
    {
        Ask(name);
        picture = null;
        if (_jobs.TryGetValue(name, out TaskCompletionSource<PaintedPicture?>? job) && job is not null && !job.Task.IsCompleted) return false;
        picture = Take(name);
        return true;
    }

    public void Dispose() => _queue.CompleteAdding();

    private void Ask(string name, bool pack)
    {
        if (!_assets.HasPicture(name) || _jobs.ContainsKey(name)) return;
        if (!_jobs.TryAdd(name, new TaskCompletionSource<PaintedPicture?>(TaskCreationOptions.RunContinuationsAsynchronously))) return;
        Interlocked.Increment(ref _unpainted);
        _queue.Add((name, pack));
    }

    private void Work()
    {
        foreach ((string name, bool pack) in _queue.GetConsumingEnumerable())
        {
            TaskCompletionSource<PaintedPicture?> job = _jobs[name]!;
            try
            {
                RgbaImage? picture = _assets.LoadPicture(name);
                job.SetResult(picture is null ? null : pack ? PaintedPicture.Packed(picture) : PaintedPicture.Raw(picture));
            }
            catch (Exception e)
            {
                job.SetException(e);
            }
            Interlocked.Decrement(ref _unpainted);
            CollectPaintingGarbage();
        }
    }

    /// <summary>
    /// Each picture leaves its pixels and shapes behind as garbage. Left to itself the runtime sizes its
    /// young generation by the processor's cache and, on a big one, let 30 MB of it pile up, all resident,
    /// before the first collection; the heap of the game itself is under 10 MB.
    /// </summary>
    private void CollectPaintingGarbage()
    {
        long heap = GC.GetTotalMemory(forceFullCollection: false);
        if (heap - Volatile.Read(ref _heapAfterCollection) < GarbageBudget) return;
        lock (_collecting)
        {
            if (GC.GetTotalMemory(forceFullCollection: false) - _heapAfterCollection < GarbageBudget) return;
            GC.Collect();
            Volatile.Write(ref _heapAfterCollection, GC.GetTotalMemory(forceFullCollection: false));
        }
    }
}
