/// <summary>The lessons that come after the first ones, and the moments at which they come up.</summary>
public static class Lessons
{
    public static readonly string[] Later = ["Flybys", "TapTime", "Costumes", "IncomeBonus", "Vendor", "Ufo", "StartOver", "Rating"];

    public static bool HasLearnt(this ScenarioInstance park, string lesson) => park.GetTutorialCheckpoint($"{lesson}Lesson") != 0;

    /// <summary>A game in the middle of its first park, in which only these lessons are still to come.</summary>
    public static HeadlessGame StartWith(params string[] pending) => StartWith(seed: 1, pending);

    public static HeadlessGame StartWith(int seed, params string[] pending) => HeadlessGame.Start(seed: seed, prepare: park =>
    {
        Parks.MidGame(park);
        park.SetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint, Parks.FirstLessonsDone);
        foreach (var lesson in Later.Except(pending)) park.SetTutorialCheckpoint($"{lesson}Lesson", 1);
    });

    /// <summary>Brings about what the lesson is waiting for. The rest need nothing but the park of <see cref="StartWith"/>.</summary>
    public static void Provoke(this HeadlessGame game, string lesson)
    {
        var park = game.Park;
        switch (lesson)
        {
            case "TapTime":
                game.PlayUntil(() => game.CanTap(RegistryIDs.HostButton));
                do game.Tap(RegistryIDs.HostButton);
                while (park.TapTimeMeterFillAmount < 1);
                break;
            case "Vendor":
                game.ParkScreen.MoveCameraToPosition(game.ParkScreen.MaxScroll());
                Scenes.Find<GuestHideAndSeekController>()!.ForceGuestAppearance();
                break;
            case "Ufo" when !park.CanPrestige:
                Parks.JustAbleToPrestige(park);
                break;
            case "StartOver" when park.PrestigeCount == 0:
                game.Provoke("Ufo");
                game.SellPark();
                game.TapWhenReady("StartOver");
                break;
        }
    }
}
