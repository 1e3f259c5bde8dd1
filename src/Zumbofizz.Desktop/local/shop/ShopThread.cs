using System.Collections.Concurrent;

namespace Zumbofizz.Desktop;

/// <summary>The thread that the shop answers on, in the order asked. It ends with the world.</summary>
sealed class ShopThread : IDisposable
{
    readonly BlockingCollection<Task> _answers = [];

    public ShopThread() => new Thread(Run) { Name = "Shop", IsBackground = true }.Start();

    public void Post(Action answer, bool waitForIt)
    {
        var task = new Task(answer);
        _answers.Add(task);
        if (waitForIt) task.Wait();
    }

    public void Dispose() => _answers.CompleteAdding();

    void Run()
    {
        foreach (var answer in _answers.GetConsumingEnumerable()) answer.RunSynchronously(TaskScheduler.Default);
    }
}
