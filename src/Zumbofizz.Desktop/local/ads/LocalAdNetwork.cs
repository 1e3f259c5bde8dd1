namespace Zumbofizz.Desktop;

/// <summary>A network whose every ad is Bix's intermission.</summary>
public abstract class LocalAdNetwork : Counterpart
{
    bool _showing;

    // A stage of the intermission that is never shown, laid out as the one that would be, for its pictures to be made ahead.
    Node? _foreseen;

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

    /// <summary>Has the intermission's pictures made ahead while an ad is likely to be asked for soon, or no longer.</summary>
    protected void ForeseeIntermission(bool likely)
    {
        if (likely == _foreseen is not null) return;
        if (likely)
        {
            _foreseen = Intermission.Unshown();
            Foresight.Begin(_foreseen);
            return;
        }

        Foresight.End(_foreseen!);
        _foreseen!.Destroy();
        _foreseen = null;
    }

    // Told at once: a reward that waited for the next frame would be lost if the window closed in between.
    void End(bool watchedOut)
    {
        _showing = false;
        AnnounceEnd(watchedOut);
    }
}
