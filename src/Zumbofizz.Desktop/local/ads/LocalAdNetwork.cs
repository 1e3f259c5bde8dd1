namespace Zumbofizz.Desktop;

/// <summary>A network whose every ad is Bix's intermission.</summary>
public abstract class LocalAdNetwork : Counterpart
{
    bool _showing;

    /// <summary>Whether the network has anything to show. The game is told of a change.</summary>
    public bool HasAds
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Answer(() => AnnounceAvailability(value));
        }
    } = true;

    /// <summary>How many ads have been asked for.</summary>
    public int Requests { get; private set; }

    protected abstract void AnnounceAvailability(bool available);

    protected abstract void AnnounceFailure();

    protected virtual void AnnounceStart() { }

    protected abstract void AnnounceEnd(bool watchedOut);

    protected void Show()
    {
        Requests++;
        if (Fails || !HasAds || _showing)
        {
            Answer(AnnounceFailure);
            return;
        }

        _showing = true;
        Answer(() =>
        {
            Intermission.Show(End);
            AnnounceStart();
        });
    }

    // Told at once: a reward that waited for the next frame would be lost if the window closed in between.
    void End(bool watchedOut)
    {
        _showing = false;
        AnnounceEnd(watchedOut);
    }
}
