/// <summary>The park screen: new, mid-game and full, and the offer after a time away.</summary>
sealed class ParkPage : IGalleryPage
{
    public string Name => "park";

    public void Draw(Album album)
    {
        Show(album, "new", Parks.New, 0);
        Show(album, "first-tub", Parks.WithFullWoodTub, 0);
        Show(album, "mid-game", Parks.MidGame, 1, 4);
        Show(album, "full", Parks.Full, 0, 3, 6, 9);

        // An hour away, in a game of its own.
        using var game = HeadlessGame.Start(Parks.MidGame, secondsAway: 3600);
        album.AddAfter(1, "return-offer", game);
    }

    static void Show(Album album, string state, Action<ScenarioInstance> park, params int[] attractions)
    {
        using var game = HeadlessGame.Start(park);
        var screen = game.ParkScreen;
        // One game serves all the indexes, so the camera slides on from the attraction before, and
        // the park is 2.2 seconds older at each picture.
        foreach (var index in attractions)
        {
            screen.SlideCameraToPosition(screen._SpawnedGenerators[index].Node.Position);
            // The same index picks the view and the name, so both lists must keep one order for
            // the file to be named after the ride it shows.
            album.AddAfter(2.2, $"{state}-at-{RideModels.IDs[index]}", game);
        }
    }
}
