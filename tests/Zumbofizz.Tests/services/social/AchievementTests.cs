public sealed class AchievementTests
{
    [Fact]
    public void An_achievement_is_reported_once_and_is_on_the_screen_after_a_restart()
    {
        using var game = new HeadlessWorld();
        game.SignIn();
        Report(game, AchievementNames.OohShiny);
        Report(game, AchievementNames.OohShiny);
        Assert.Equal(1, game.Log.Count("OohShiny: successful"));

        game.ReplaceWorld();
        SocialManager.ShowLeaderboard();
        Assert.Null(game.TryFind("Achievements"));
        game.SignIn();
        SocialManager.ShowLeaderboard();
        game.Play(1);
        Assert.True(game.Shows("1 of 20 earned"));
        Assert.Empty(StringLocalization.Instance.MissedKeys);

        game.Tap("Achievements/Close");
        game.Play(1);
        Assert.Null(game.TryFind("Achievements"));
    }

    [Fact]
    public void A_resume_signs_in_and_only_milestones_crossed_after_that_are_earned()
    {
        using var game = HeadlessGame.Start();
        game.Park.ChangeCurrency(2000);
        game.Minimise(1);
        game.Frames(2);
        game.Park.ChangeCurrency(2e9);

        Assert.Equal(
            [AchievementNames.TicketMillionaire, AchievementNames.TicketBillionaire],
            Enum.GetValues<AchievementNames>().Skip(1).Where(game.GameService.HasEarned));
    }

    [Fact]
    public void A_report_before_the_list_has_loaded_goes_straight_to_the_service()
    {
        using var game = new HeadlessWorld();
        game.GameService.IsSignedIn = game.GameService.Stalls = true;
        Report(game, AchievementNames.Buskers);
        game.GameService.Release(newestFirst: true);
        game.Frames(2);

        Assert.True(game.GameService.HasEarned(AchievementNames.Buskers));
        Assert.Contains(new AchievementProgress("buskers", 100), AchievementController.Instance.Achievements);
    }

    [Fact]
    public void A_failed_sign_in_changes_nothing_and_a_later_one_reads_the_low_bits_of_the_score()
    {
        using var game = new HeadlessWorld();
        (game.GameService.Fails, game.GameService.Score) = (true, (1L << 32) + 7);
        game.SignIn();
        Assert.Equal((false, int.MinValue), (SocialManager.Authenticated, LeaderboardController.Instance.Highscore));

        game.GameService.Fails = false;
        game.SignIn();
        Assert.Equal((true, 7), (SocialManager.Authenticated, LeaderboardController.Instance.Highscore));
    }

    static void Report(HeadlessWorld game, AchievementNames name)
    {
        AchievementController.Instance.UpdatedAchievement(name, 100);
        game.Tick();
    }
}
