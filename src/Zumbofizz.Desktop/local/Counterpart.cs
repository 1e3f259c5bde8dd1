namespace Zumbofizz.Desktop;

/// <summary>A local service that answers later, as a remote one would, and that can be made to misbehave like one.</summary>
public abstract class Counterpart
{
    readonly List<Action> _held = [];

    /// <summary>While set, every request is answered with its failure.</summary>
    public bool Fails { get; set; }

    /// <summary>While set, answers are held back until <see cref="Release"/>.</summary>
    public bool Stalls { get; set; }

    /// <summary>Ends a stall and sends what was held back.</summary>
    public void Release(bool newestFirst = false)
    {
        Stalls = false;
        if (newestFirst) _held.Reverse();
        _held.ForEach(Deliver);
        _held.Clear();
    }

    protected void Answer(Action answer)
    {
        if (Stalls) _held.Add(answer);
        else Deliver(answer);
    }

    protected virtual void Deliver(Action answer) => World.Current.Local<AnswerQueue>().Add(answer);
}
