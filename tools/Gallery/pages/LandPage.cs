/// <summary>The bare landscape from garden to sea, with a ride on each site.</summary>
sealed class LandPage : IGalleryPage
{
    public string Name => "land";

    public void Draw(Album album)
    {
        using var world = new HeadlessWorld();
        Scenes.Add(ParkLayout.ParkCamera(out var camera));
        Scenes.Add(ParkLand.Land());
        Scenes.Add(Canvas.OnScreen("Sky").Holding(ParkLand.Clouds()));
        for (var site = 0; site < ParkLayout.Attractions; site++) Scenes.Add(new Node().AtSite(site).Holding(ParkLayout.Pad(out _)));

        foreach (var station in (float[])[0.36f, 2.5f, 4.7f, 7, 9])
        {
            camera.Node.Position = ParkLayout.CameraOver(station);
            // Add plays no time itself, so the world runs two frames from the camera's new place
            // first.
            world.Frames(2);
            // The cast drops the fraction, so 4.7 is saved as "station-4"; two stations with the
            // same whole number would overwrite each other.
            album.Add($"station-{(int)station}", world);
        }
    }
}
