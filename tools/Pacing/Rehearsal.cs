using static CostumeDataObject.CostumeEffect;

/// <summary>Plays each pastime once in the whole game, with the pointer, so that the simulation counts what the views really pay.</summary>
sealed record Rehearsal(Measured Flyby, Measured Show, Measured Vendor, Measured TapTime, double BreakSeconds, double BoxSeconds)
{
    const string Costume = "mascot_viking";
    const int FlybyIncomeSeconds = 10;
    const double SettlingSeconds = 4;

    static double Now => ZumbofizzSave.Instance.CurrentTime;

    public static Rehearsal Play()
    {
        using var game = HeadlessGame.Start(PrepareStillPark);
        var flyby = CatchFlyby(game);
        var show = PopBurst(game, () => game.DropBixOn("WoodTub"), EffectCause.Entertain);
        var showEnded = Now - SettlingSeconds;
        game.PlayUntil(() => game.Park.HostDrag.Target == Constants.DragBonusIdle, mostSeconds: Constants.HourLength);
        var breakSeconds = Now - showEnded;
        var vendor = PopBurst(game, () => FindVendor(game), EffectCause.FindBusker);
        return new(flyby, show, vendor, PlayTapTime(game), breakSeconds, OpenBox(game));
    }

    // Nothing collects by itself, so every sud that arrives is the pastime's. The costume raises all of them.
    static void PrepareStillPark(ScenarioInstance park)
    {
        park.IncreaseOwnedGenerators("WoodTub", 500);
        park.ChangeCostumeOwned(Costume, true);
        park.ChangeCostumeEquipped(Costume);
        park.PremiumCurrency = park.Data.Gachas.Max(box => box.Price);
    }

    static Measured CatchFlyby(HeadlessGame game) => Measure(game, EffectCause.FlyBy, () =>
    {
        var bubble = game.SendFlyby(FlybyRewards.Suds, FlybyRewards.Suds, FlybyIncomeSeconds);
        game.PopBubblesUntil(() => bubble.IsCaught);
        return FlybyIncomeSeconds;
    });

    static Measured PopBurst(HeadlessGame game, Action begin, EffectCause cause) => Measure(game, cause, () =>
    {
        game.Park.FlybysEnabled = false;
        begin();
        HashSet<FlyByRewardView> thrown = [];
        game.PopBubblesUntil(() =>
        {
            thrown.UnionWith(game.Flybys.Bubbles);
            return !game.Park.InMiniGame;
        });
        return thrown.Where(bubble => bubble.Loot.RewardID == FlybyRewards.Suds).Sum(bubble => bubble.Loot.Quantity);
    });

    static void FindVendor(HeadlessGame game)
    {
        Scenes.Find<GuestHideAndSeekController>()!.ForceGuestAppearance();
        game.TapWhenReady("VendorIndicator");
        game.Play(1);
        game.Tap("Vendor");
    }

    static Measured PlayTapTime(HeadlessGame game) => Measure(game, EffectCause.TapTime, () =>
    {
        game.BeginTapTime();
        game.PlayUntil(() => game.Bix().Phase == HostBonusButtonView.TapTimeState.Playing);
        game.TapBix((int)(game.Park.GetTapTimeMaxTime() * Pastimes.TapTimeTapsPerSecond), Pastimes.TapTimeTapsPerSecond);
        game.PlayUntil(() => !game.Park.InMiniGame);
        return Pastimes.TapTimeIncomeSeconds(game.Park);
    });

    static double OpenBox(HeadlessGame game)
    {
        game.Park.GetGeneratorData(0).AddShards(1);
        var start = Now;
        game.BuyBox("GoodBox");
        game.TapThroughCards();
        return Now - start;
    }

    /// <param name="play">Returns the face value of the round, in seconds of income.</param>
    static Measured Measure(HeadlessGame game, EffectCause cause, Func<double> play)
    {
        var (start, before) = (Now, game.Park.Currency);
        var faceValue = Pastimes.FaceValue(game.Park, cause, incomeSeconds: play());
        var seconds = Now - start;
        game.Play(SettlingSeconds);
        return new(seconds, (double)((game.Park.Currency - before) / faceValue));
    }
}
