using System.Collections.Concurrent;
using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>
/// Paints pictures on a few worker threads ahead of need, the latest asked for first: what a screen just
/// asked for goes ahead of what was asked for earlier for later screens, and what a screen draws last
/// (over the rest) goes first. Only the
/// painting happens there: textures are made from the results on the render thread, which owns the
/// graphics context. A picture handed over is forgotten here, so it is painted once and held once.
/// </summary>
public sealed class PicturePainter : IDisposable
{
    private readonly IAssets _assets;
    private readonly BlockingCollection<string> _queue = new(new ConcurrentStack<string>());
    /// <summary>Null once the picture has been handed over.</summary>
    private readonly ConcurrentDictionary<string, TaskCompletionSource<RgbaImage?>?> _jobs = new();

    public PicturePainter(IAssets assets)
    {
        _assets = assets;
        int workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
        for (int i = 0; i < workers; i++)
            new Thread(Work) { IsBackground = true, Name = "Picture painter" }.Start();
    }

    public void Ask(string name)
    {
        if (!_assets.HasPicture(name) || _jobs.ContainsKey(name)) return;
        if (_jobs.TryAdd(name, new TaskCompletionSource<RgbaImage?>(TaskCreationOptions.RunContinuationsAsynchronously)))
            _queue.Add(name);
    }

    /// <summary>The painted picture, waiting for its painter if need be; null for an unknown name.</summary>
    public RgbaImage? Take(string name)
    {
        Ask(name);
        if (!_jobs.TryGetValue(name, out TaskCompletionSource<RgbaImage?>? job) || job is null) return null;
        RgbaImage? picture = job.Task.GetAwaiter().GetResult();
        _jobs[name] = null;
        return picture;
    }

    /// <summary>The painted picture if its painter has finished (or the name is unknown); otherwise false, and it is on its way.</summary>
    public bool TryTake(string name, out RgbaImage? picture)
    {
        Ask(name);
        picture = null;
        if (_jobs.TryGetValue(name, out TaskCompletionSource<RgbaImage?>? job) && job is not null && !job.Task.IsCompleted) return false;
        picture = Take(name);
        return true;
    }

    public void Dispose() => _queue.CompleteAdding();

    private void Work()
    {
        foreach (string name in _queue.GetConsumingEnumerable())
        {
            TaskCompletionSource<RgbaImage?> job = _jobs[name]!;
            try
            {
                job.SetResult(_assets.LoadPicture(name));
            }
            catch (Exception e)
            {
                job.SetException(e);
            }
        }
    }
}
