using System.Collections.Concurrent;
using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>
/// Paints pictures on a few worker threads ahead of need, the latest asked for first: what a screen just
/// asked for goes ahead of what was asked for earlier for later screens, and what a screen draws last
/// (over the rest) goes first. Only the painting happens there: textures are made from the results on the
/// render thread, which owns the graphics context. A picture handed over is forgotten here, so it is painted once and held once;
/// one painted ahead of need is held packed until then. Those are painted one at a time on a worker of
/// their own: four at once, the whole set's canvases and garbage were the game's highest memory, and the
/// other workers stay free for what a screen is waiting for; one asked for in the meantime is painted at once.
/// </summary>
public sealed class PicturePainter : IDisposable
{
    private const long GarbageBudget = 3 << 20;
    private readonly IAssets _assets;
    private readonly BlockingCollection<string> _wanted = new(new ConcurrentStack<string>());
    private readonly BlockingCollection<string> _ahead = new(new ConcurrentStack<string>());
    /// <summary>Null once the picture has been handed over.</summary>
    private readonly ConcurrentDictionary<string, Job?> _jobs = new();
    private int _unpainted;
    private long _heapAfterCollection;
    private readonly Lock _collecting = new();

    public PicturePainter(IAssets assets)
    {
        _assets = assets;
        int workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
        for (int i = 0; i < workers; i++)
            new Thread(() => Work(_wanted, ahead: false)) { IsBackground = true, Name = "Picture painter" }.Start();
        new Thread(() => Work(_ahead, ahead: true)) { IsBackground = true, Name = "Picture painter ahead" }.Start();
    }

    /// <summary>True while some picture asked for is not painted yet.</summary>
    public bool Painting => Volatile.Read(ref _unpainted) > 0;

    /// <summary>A picture wanted soon: it waits as painted. One still waiting to be painted ahead is painted now instead.</summary>
    public void Ask(string name)
    {
        if (JobFor(name, out _) is not { } job) return;
        job.Pack = false;
        Want(name, job);
    }

    /// <summary>A picture that some later screen may draw: it waits packed.</summary>
    public void AskAhead(string name)
    {
        if (JobFor(name, out bool first) is not { } job || !first) return;
        job.Pack = true;
        _ahead.Add(name);
    }

    /// <summary>The painted picture, waiting for its painter if need be; null for an unknown name.</summary>
    public PaintedPicture? Take(string name)
    {
        Ask(name);
        if (!_jobs.TryGetValue(name, out Job? job) || job is null) return null;
        PaintedPicture? picture = job.Painted.Task.GetAwaiter().GetResult();
        _jobs[name] = null;
        return picture;
    }

    /// <summary>The painted picture if its painter has finished (or the name is unknown); otherwise false, and it is on its way.</summary>
    public bool TryTake(string name, out PaintedPicture? picture)
    {
        Ask(name);
        picture = null;
        if (_jobs.TryGetValue(name, out Job? job) && job is not null && !job.Painted.Task.IsCompleted) return false;
        picture = Take(name);
        return true;
    }

    /// <summary>
    /// Whether the painted picture is opaque, without handing it over: a picture that only covers others,
    /// or lies under one that covers it, needs no texture. False while it is still being painted, unless
    /// <paramref name="wait"/>; a missing picture is not opaque.
    /// </summary>
    public bool TryOpacity(string name, bool wait, out bool opaque)
    {
        AskAhead(name);
        opaque = false;
        if (!_jobs.TryGetValue(name, out Job? job) || job is null) return true;
        if (!job.Painted.Task.IsCompleted)
        {
            if (!wait) return false;
            Want(name, job);
        }
        opaque = job.Painted.Task.GetAwaiter().GetResult()?.Opaque ?? false;
        return true;
    }

    public void Dispose()
    {
        _wanted.CompleteAdding();
        _ahead.CompleteAdding();
    }

    /// <summary>The picture's job, made and counted the first time it is asked for; null once handed over, or for an unknown name.</summary>
    private Job? JobFor(string name, out bool first)
    {
        first = false;
        if (_jobs.TryGetValue(name, out Job? job)) return job;
        if (!_assets.HasPicture(name)) return null;
        if (!_jobs.TryAdd(name, job = new Job())) return _jobs.GetValueOrDefault(name);
        first = true;
        Interlocked.Increment(ref _unpainted);
        return job;
    }

    private void Want(string name, Job job)
    {
        if (job.Want()) _wanted.Add(name);
    }

    /// <summary>A picture asked for ahead and then wanted is on both queues: the worker that comes to it first paints it.</summary>
    private void Work(BlockingCollection<string> queue, bool ahead)
    {
        foreach (string name in queue.GetConsumingEnumerable())
        {
            if (!_jobs.TryGetValue(name, out Job? job) || job is null || !job.Claim(ahead)) continue;
            try
            {
                RgbaImage? picture = _assets.LoadPicture(name);
                job.Painted.SetResult(picture is null ? null : job.Pack ? PaintedPicture.Packed(picture) : PaintedPicture.Raw(picture));
            }
            catch (Exception e)
            {
                job.Painted.SetException(e);
            }
            Interlocked.Decrement(ref _unpainted);
            CollectPaintingGarbage();
        }
    }

    /// <summary>
    /// Each picture leaves its pixels and shapes behind as garbage. Left to itself the runtime sizes its
    /// young generation by the processor's cache and, on a big one, let 30 MB of it pile up, all resident,
    /// before the first collection; the heap of the game itself is under 10 MB. The collection gives the
    /// emptied space back too: otherwise it stayed committed, and resident, until painting ended.
    /// </summary>
    private void CollectPaintingGarbage()
    {
        long heap = GC.GetTotalMemory(forceFullCollection: false);
        if (heap - Volatile.Read(ref _heapAfterCollection) < GarbageBudget) return;
        lock (_collecting)
        {
            if (GC.GetTotalMemory(forceFullCollection: false) - _heapAfterCollection < GarbageBudget) return;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Volatile.Write(ref _heapAfterCollection, GC.GetTotalMemory(forceFullCollection: false));
        }
    }

    private sealed class Job
    {
        private const int Ahead = 0, Wanted = 1, Claimed = 2;
        private int _state;

        public TaskCompletionSource<PaintedPicture?> Painted { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Kept packed: not wanted by a screen now, perhaps never drawn.</summary>
        public bool Pack { get; set; }

        /// <summary>True the first time a picture still waiting to be painted (ahead, or new) is wanted now.</summary>
        public bool Want() => Interlocked.CompareExchange(ref _state, Wanted, Ahead) == Ahead;

        /// <summary>For the worker of its queue, once: the ahead worker only while it is not wanted now.</summary>
        public bool Claim(bool ahead) => Interlocked.CompareExchange(ref _state, Claimed, ahead ? Ahead : Wanted) == (ahead ? Ahead : Wanted);
    }
}
