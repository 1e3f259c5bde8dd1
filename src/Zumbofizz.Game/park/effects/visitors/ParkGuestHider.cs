/// <summary>
/// Stands above the visitor groups and starts them afresh when the park is shown again. While the camera stands at one of
/// the detail screens' places, it keeps the window's sides and what the screen draws over the park from cutting a visitor.
/// </summary>
public sealed class ParkGuestHider : Component
{
    bool _fading;

    public ParkGuestManager[] managers { get; set; } = [];

    /// <summary>Where the camera stands while a detail screen shows.</summary>
    public Vector3[] DetailCameras { get; init; } = [];

    /// <summary>What a detail screen draws over the park, in screen points.</summary>
    public Rect[] DetailCovers { get; init; } = [];

    public void FillManagersList() => managers = [.. Node.GetAllInChildren<ParkGuestManager>()];

    protected override void OnEnabled()
    {
        foreach (var group in managers)
        {
            if (group.Visible) group.InitGuests();
        }
    }

    protected override void LateStep()
    {
        var camera = Camera.Main?.Node.Position;
        var detail = camera is { } at && AtDetail(at);
        if (!detail && !_fading) return;

        // Once the camera has left, those who were hidden come back, also those whose group went away in the meantime.
        var fading = detail;
        foreach (var group in managers)
        {
            foreach (var guest in group.guests)
            {
                if (!detail) fading |= guest.ShowWhole();
                else if (guest.Node.Active) guest.KeepWholeIn(camera!.Value, DetailCovers);
            }
        }

        _fading = fading;
    }

    bool AtDetail(Vector3 camera)
    {
        foreach (var place in DetailCameras) if (Vector3.DistanceSquared(place, camera) < StillEnough) return true;
        return false;
    }

    /// <summary>How near, squared in world units, the camera must be to a detail screen's place to count as standing there.</summary>
    const float StillEnough = 1e-6f;
}
