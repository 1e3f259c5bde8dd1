/// <summary>Where a host starts the game, once it has made the world and provided its services.</summary>
public static class GameScenes
{
    public static void Launch()
    {
        MascotModels.Define();
        RideModels.Define();
    }
}
