namespace Zumbofizz.Desktop;

/// <summary>Runs the services' answers on the main thread, in order, never inside the call that asked.</summary>
sealed class AnswerQueue : IFrameSystem
{
    readonly Queue<Action> _answers = new();

    public void Add(Action answer) => _answers.Enqueue(answer);

    public void Step()
    {
        for (var count = _answers.Count; count > 0; count--) World.Guard(_answers.Dequeue(), static answer => answer());
    }
}
