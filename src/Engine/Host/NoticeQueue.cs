using System.Collections.Concurrent;

namespace Cinderwake.Engine;

/// <summary>Takes calls from any thread and runs them, in order, at the start of the next frame.</summary>
public sealed class NoticeQueue
{
    readonly ConcurrentQueue<Action> waiting = new();

    public void Post(Action notice) => waiting.Enqueue(notice);

    internal void Deliver()
    {
        for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var notice); left--)
            Guard.Run(notice);
    }
}
