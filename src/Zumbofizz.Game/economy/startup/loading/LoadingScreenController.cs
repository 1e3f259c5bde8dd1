/// <summary>Winds the loading screen's spinner on by hand.</summary>
public sealed class LoadingScreenController : Component
{
    float _Time;

    public required Rig _FidgetSpinner { get; init; }

    /// <summary>
    /// Call Reset between two starts, as each running Spin adds its own frame time to _Time.
    /// </summary>
    public void HandleLoadingStarted()
    {
        if (Node.IsActiveInScene) StartRoutine(Spin());
    }

    public void Reset()
    {
        _Time = 0;
        StopAllRoutines();
    }

    IEnumerable<Wait> Spin()
    {
        // The loop has no end of its own; Reset stops it.
        while (true)
        {
            _Time += Time.Delta;
            _FidgetSpinner.Track()?.Time = _Time;
            yield return Wait.Frame;
        }
    }
}
