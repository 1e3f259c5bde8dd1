/// <summary>What a player may do in a park while a test draws its frames one by one.</summary>
public static class ParkHappenings
{
    /// <summary>
    /// Sets <paramref name="happening"/> going: "at rest", "swiped along", "with the store opening over it" or "with a tub's
    /// screen opening and closing". <paramref name="frames"/> plays and draws as many frames.
    /// </summary>
    public static void Begin(HeadlessGame game, string happening, Action<int> frames)
    {
        switch (happening)
        {
            case "at rest":
                break;
            case "swiped along":
                game.Wheel(Screen.Size / 2, 3);
                break;
            case "with the store opening over it":
                game.Tap("StoreButton");
                break;
            case "with a tub's screen opening and closing":
                game.Tap("Tub_WoodTub");
                frames(45);
                game.Tap("Zoom_Close");
                break;
            default:
                throw new ArgumentException($"No such happening: {happening}.", nameof(happening));
        }
    }
}
