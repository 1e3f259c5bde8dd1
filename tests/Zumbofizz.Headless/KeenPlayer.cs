/// <summary>
/// A player who builds the park up with the pointer alone: scrolls with the wheel, buys what can be paid for,
/// and follows any lesson that comes in between.
/// </summary>
public sealed class KeenPlayer(HeadlessGame game)
{
    const int MostPurchasesAtAStop = 30, MostWheelTurns = 40;

    static readonly Vector2 MidScreen = Screen.Size / 2;

    readonly NewPlayer _pupil = new(game);

    static ScenarioView ParkScreen => Scenes.Find<ScenarioView>()!;

    ScenarioInstance Park => game.Park;

    bool IsBusy => Park.InLesson || Park.InMiniGame || DialogueBox.IsShowing || ParkScreen.IsPresenting;

    /// <summary>Follows lessons, turns offers down and leaves every screen, until there is only the park.</summary>
    public void GetBackToThePark()
    {
        _pupil.PlayUntil(() =>
        {
            if (IsBusy) return false;
            if (PopupStackHelper.stack.Count == 0) return PopupManager.Instance.ActivePopup is null && !ParkScreen.GeneratorFocused;
            game.PressEscape();
            return false;
        });
    }

    /// <summary>Lets time pass in long frames until the lesson has come up and been followed.</summary>
    public void AwaitLesson(string lesson, Action? meanwhile = null)
    {
        const int MostTurns = 5000;
        for (var turn = 0; !Park.HasLearnt(lesson); turn++)
        {
            if (turn > MostTurns) throw new TimeoutException($"The lesson \"{lesson}\" never came up.");
            if (meanwhile is null) game.Tick(seconds: 0.25);
            else meanwhile();
            GetBackToThePark();
        }
    }

    public void ChooseBuyMode(BuyModeView.GeneratorBuyMode mode)
    {
        foreach (var _ in Enum.GetValues<BuyModeView.GeneratorBuyMode>())
        {
            if (Park.CurrentBuyMode != mode) TapIfThere("BuyMode");
        }
    }

    /// <summary>Goes down the park from the newest attraction, which is nearly always the best buy.</summary>
    public void GoShopping()
    {
        foreach (var tub in Park.Generators.Where(tub => tub.Owned > 0 || Park.IsNextUnlockedTub(tub.Info.ID)).Reverse().ToList())
        {
            for (var bought = 0; bought < MostPurchasesAtAStop && CanAffordMoreOf(tub); bought++) BuyMoreOf(tub);
        }
    }

    bool CanAffordMoreOf(GeneratorInstance tub) => Park.Currency >= (tub.FindAvailableUpgrade() is { } perk
        ? tub.GetUpgradeCost(perk, tub.UpgradeResetLevel)
        : tub.Info.GetNextCost(tub.Owned, Park.PermanentTubPriceMultiplier));

    void BuyMoreOf(GeneratorInstance tub)
    {
        var (button, perk) = ($"LevelView_{tub.Info.ID}", tub.FindAvailableUpgrade());
        ScrollTo(tub, button);
        if (!TapIfThere(button) || perk is null) return;

        game.Play(seconds: 1);
        if (game.CanTap($"Upgrade_{perk.ID}")) game.Tap($"Upgrade_{perk.ID}");
        game.Play(seconds: 0.3);
    }

    void ScrollTo(GeneratorInstance tub, string button)
    {
        var screen = ParkScreen;
        var slide = screen.GetSlideForPosition(screen.GetGenerator(tub.Info.ID)!.Node.Position);
        for (var turn = 0; turn < MostWheelTurns; turn++)
        {
            GetBackToThePark();
            if (game.CanTap(button)) return;
            game.Wheel(MidScreen, Math.Sign(slide - screen.CurrentCameraSlide));
            game.Play(seconds: 0.4);
        }

        throw new TimeoutException($"The wheel does not bring {button} into reach.");
    }

    bool TapIfThere(string name)
    {
        GetBackToThePark();
        if (!game.CanTap(name)) return false;
        game.Tap(name);
        game.Play(seconds: 0.2);
        return true;
    }
}
