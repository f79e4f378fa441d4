using System.Collections.Concurrent;

namespace Wendlow.Engine.Storage;

/// <summary>Decodes resources off the main thread, in the order they were asked for.</summary>
static class Background
{
    /// <summary>Few, since each holds a whole picture while it works, and the frame needs the other cores.</summary>
    const int PictureThreads = 2;

    static readonly Lazy<BlockingCollection<Task>> Slow = new(() => Start(PictureThreads));
    static readonly Lazy<BlockingCollection<Task>> Urgent = new(() => Start(threads: 1));

    /// <param name="urgent">For short work that must not wait behind pictures.</param>
    public static Task<T> Run<T>(Func<T> work, bool urgent = false)
    {
        var task = new Task<T>(work);
        (urgent ? Urgent : Slow).Value.Add(task);
        return task;
    }

    static BlockingCollection<Task> Start(int threads)
    {
        BlockingCollection<Task> queue = [];
        for (int i = 0; i < threads; i++)
        {
            new Thread(() =>
            {
                foreach (var task in queue.GetConsumingEnumerable())
                    task.RunSynchronously();
            })
            { IsBackground = true, Name = "Decoder" }.Start();
        }
        return queue;
    }
}
