/// <summary>
/// Checks the wardrobe screen, where costumes pass along a row and the one at rest in the middle
/// can be bought or worn. Tests open it with OpenMascotScreen, move with BrowseTo, drags, taps or
/// the wheel, and press Buy or Wear. They then look at the mascot, the park's gems and marks, the
/// reports, the popup stack or the drawn picture. One test drives the row's Magnetism alone in a
/// bare HeadlessWorld.
/// </summary>
public sealed class MascotScreenTests
{
    const string Lifeguard = "mascot_lifeguard", Ducky = "mascot_ducky";

    [Fact]
    public void AnUnlockedCostumeLosesItsNewMarkIsBoughtAndSurvivesARestart()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            park.ChangeCostumeUnlocked(Ducky, true);
            park.ChangeCostumeNew(Ducky, true);
        });
        game.OpenMascotScreen();
        game.BrowseTo("mascot_bathrobe");
        // Browsing to the bathrobe must not clear the mark on Ducky, which has not been looked at
        // yet.
        Assert.True(game.Shows("Needs a rank 3 Wooden Tub") && game.Park.HasNewCostume());
        Assert.False(game.CanTap("MascotScreen/Buy"));

        game.BrowseTo(Ducky);
        game.Tap("MascotScreen/Buy");
        // Buying also puts the costume on, as no separate press of Wear is needed.
        Assert.True(game.Shows("Wearing") && !game.Shows("New!"));
        game.Tap("MascotScreen/Close");
        Assert.Equal(Ducky, game.WornCostume());

        game.Restart();
        // The cleared mark has to be saved as well, or the costume would be announced again after
        // a restart.
        Assert.Equal((Ducky, 430, false), (game.WornCostume(), game.Park.PremiumCurrency, game.Park.HasNewCostume()));
    }

    [Theory]
    [InlineData("bought in the store")]
    [InlineData("owned before a rank unlocked it")]
    public void AnOwnedCostumeIsNeverNew(string story)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            // Both stories begin with the mark set, so it has to give way to ownership.
            park.ChangeCostumeNew(Lifeguard, true);
        });
        if (story == "bought in the store")
        {
            game.OpenCostumeTab();
            game.TapCostumeTile(Lifeguard);
            game.PressEscape();
        }
        else
        {
            game.Park.ChangeCostumeOwned(Lifeguard, true);
            // Here the mark is set again after the costume is owned, so ownership must win
            // whichever of the two comes last.
            game.Park.ChangeCostumeNew(Lifeguard, true);
        }

        game.Play(0.5);
        Assert.True(game.Park.CheckCostumeOwned(Lifeguard));
        // The mark is looked for in two places: on the park's button here, and on the screen
        // itself below.
        Assert.False(game.ParkScreen._MascotButton.newBanner.Active);
        game.OpenMascotScreen();
        game.BrowseTo(Lifeguard);
        Assert.False(game.Shows("New!"));
    }

    [Fact]
    public void TheWardrobeAndTheStoreCountTheCollectionAlikeAndOnlyOnTheGoldenCostume()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            park.ChangeCostumeOwned(Lifeguard, true);
        });
        var screen = game.OpenMascotScreen();
        var groupTexts = screen._BottomGrid.GetAllInChildren<Label>().Select(label => label.Text);
        // A count in a group's heading would be written with a slash, like 2/19.
        Assert.DoesNotContain(groupTexts, text => text.Contains('/'));
        game.BrowseTo(Constants.GoldenCostumeID);
        // The texts are copied before the screen closes, to be compared later with the store's.
        var wardrobe = (screen._GoldenNubbinProgress1.Text, screen._GoldenNubbinProgress2.Text);
        game.PressEscape();

        game.OpenCostumeTab();
        var tab = Scenes.Find<CostumeTabView>()!;
        // Two are owned, the lifeguard granted above and the one the park starts with, out of 19.
        Assert.Equal(("2", "19"), wardrobe);
        Assert.Equal(wardrobe, (tab._GoldenBixProgressCurrentString.Text, tab._GoldenBixProgressTotalString.Text));
    }

    [Fact]
    public void ClosingLeavesBixInTheEquippedCostumeAndReportsOnlyChanges()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.OpenMascotScreen();
        game.BrowseTo(Lifeguard);
        // Income is read with the lifeguard browsed to but not bought. Were a mere preview to
        // raise it, the ratio below would come out as 1 and not 1.25.
        var income = game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true);
        game.Tap("MascotScreen/Buy");
        game.PressEscape();
        Assert.Equal(1.25, (double)(game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) / income), tolerance: 0.001);
        game.OpenCostumeTab();
        game.TapCostumeTile(Constants.DefaultCostumeID);
        game.PressEscape();

        // A visit that changes nothing must leave the count of reports at two: one for putting the
        // lifeguard on, one for going back to the default.
        game.OpenMascotScreen();
        game.PressEscape();

        Assert.Equal(Constants.DefaultCostumeID, game.WornCostume());
        Assert.Equal(2, game.Reported("EquipMascot").Count);
    }

    [Fact]
    public void EscapeClosesTheScreenOnlyOnceTheShortOfGemsNoticeIsAnswered()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        // The costume costs 20 gems, so 5 leaves 15 to find.
        game.Park.PremiumCurrency = 5;
        var screen = game.OpenMascotScreen();
        game.BrowseTo("mascot_3_tier1");
        game.Tap("MascotScreen/Buy");
        game.Play(0.5);
        Assert.True(game.Shows("15 more"));

        // Escape must do nothing while the notice is open: the screen stays, and the notice is
        // still there to be answered below.
        game.PressEscape();
        game.Play(0.5);
        Assert.True(screen.Node.Active);
        game.Tap("BasicAnswerPopup/Center");
        game.Play(0.5);
        game.PressEscape();
        game.Play(0.1);
        // An empty stack shows that both popups were taken off it, and the park's button under
        // them can be tapped again.
        Assert.Empty(PopupStackHelper.stack);
        Assert.True(game.CanTap("StoreButton"));
    }

    /// <summary>The notices that show Bix show him as he is dressed in the park, not always in his own costume.</summary>
    [Theory]
    [InlineData("BasicAnswerPopup")]
    [InlineData("RatingPrompt")]
    [InlineData("NotificationQuestion")]
    public void TheNoticesShowBixInTheCostumeHeWears(string notice)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.OpenMascotScreen();
        game.BrowseTo(Lifeguard);
        // A costume other than the default is bought first; otherwise a notice that always drew
        // the default would pass.
        game.Tap("MascotScreen/Buy");
        game.PressEscape();
        // Each notice has its own way of opening, so the name picks an action, and the same name
        // then leads to the mascot inside that notice.
        Action open = notice switch
        {
            "BasicAnswerPopup" => () => BasicAnswerPopup.Instance.OpenPopup("Wake Bix?", "He is only pretending.", "No thanks", "Yes!"),
            "RatingPrompt" => RateUsController.Instance.OpenPopup,
            _ => () => NotificationsController.Instance.OpenPopup("Shall Bix remind you?"),
        };
        open();
        game.Play(0.5);

        Assert.Equal(Lifeguard, game.WornCostume());
        Assert.Equal([Lifeguard], game.Find($"{notice}/Bix").Require<Rig>().Worn);
    }

    // The golden costume's effects were lettered smaller than any other costume's on the same paper: they read as large, clear
    // of the words over them and of the paper's rim. The heading over them pressed against the paper's top edge.
    [Fact]
    public void TheGoldenCostumesEffectsReadAsLargeAsAnyOthers()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var screen = game.OpenMascotScreen();
        game.BrowseTo(Constants.GoldenCostumeID);
        game.Play(0.5);
        var golden = game.Find("MascotScreen/Golden").GetAllInChildren<Label>();
        var effects = golden.Single(label => label.Text == CostumeWidgets.GoldenEffects);
        // The description label used for the other costumes sets the size to match.
        Assert.Equal(screen._MascotDesc.Style.Size, effects.FittedSize);

        var paper = game.Find("MascotScreen/Golden").Children.Single(child => child.Name == "ui/panels/paper").ScreenBounds()!.Value;
        var inked = HeadlessWorld.InkArea(effects);
        var state = golden.Single(label => label.Style == Lettering.Accent);
        var heading = HeadlessWorld.InkArea(state);
        Assert.False(inked.Overlaps(heading), $"The effects at {inked} run into \"{state.Text}\".");
        // Y grows upwards, so the effects are measured from the paper's lower edge and the heading
        // from its upper one.
        Assert.True(inked.Min.Y - paper.Min.Y >= Space.Medium, $"The effects at {inked} stand on the rim of the paper at {paper}.");
        Assert.True(paper.Max.Y - heading.Max.Y >= Space.Medium, $"\"{state.Text}\" at {heading} presses on the paper's top at {paper}.");
        // The paper's lower edge must be above the upper edge of the progress bar.
        Assert.True(paper.Min.Y > screen._GoldenNubbinProgress.ScreenBounds()!.Value.Max.Y, "The paper lies on the bar.");
    }

    [Fact]
    public void TheGoldenCostumeIsGrantedOnItsOwnTile()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            park.OwnAllCostumesBut(Lifeguard);
        });
        var screen = game.OpenMascotScreen();
        // All but the lifeguard are owned, 18 of 19, so buying that one completes the collection.
        Assert.Equal(("18", "19"), (screen._GoldenNubbinProgress1.Text, screen._GoldenNubbinProgress2.Text));
        Assert.False(game.CanTap("MascotScreen/Buy") || game.CanTap("MascotScreen/Wear"));

        game.BrowseTo(Lifeguard);
        game.Tap("MascotScreen/Buy");
        game.BrowseTo(Constants.GoldenCostumeID);
        // The golden costume is put on with Wear and not Buy, since it is earned and has no price.
        game.Tap("MascotScreen/Wear");

        // The screen is still open at the restart, so the choice must be saved when Wear is
        // pressed and not when the screen closes.
        game.Restart();
        Assert.Equal(Constants.GoldenCostumeID, game.WornCostume());
    }

    [Fact]
    public void TheRowComesToRestOnOneCostumeHoweverItIsMoved()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var screen = game.OpenMascotScreen();
        // The middle of the row: a costume at rest must have its tile at x 540, within one unit.
        var stage = new Vector2(540, 1300);
        game.BrowseTo(Lifeguard);

        // The moves that follow fix the order lifeguard, snorkel, surfer, pirate. This slow drag
        // goes one to the right, Next twice reaches the pirate, the wheel goes back one, and a tap
        // left of the middle picks the snorkel.
        game.Drag(stage, stage - new Vector2(290, 0), frames: 40);
        AssertRestsOn("mascot_snorkel");
        game.Tap("MascotScreen/Next");
        game.Tap("MascotScreen/Next");
        AssertRestsOn("mascot_pirate");
        game.Wheel(stage, 1);
        AssertRestsOn("mascot_surfer");
        game.Tap(stage - new Vector2(350, 50));
        AssertRestsOn("mascot_snorkel");
        // The same kind of drag in 4 frames is a flick, 800 units long, and carries the row
        // several costumes on.
        game.Drag(stage + new Vector2(400, 0), stage - new Vector2(400, 0), frames: 4);
        AssertRestsOn("mascot_captain");

        // Two seconds let the row settle. The costume the screen holds as current and the tile in
        // the middle are checked apart, as one could be right without the other.
        void AssertRestsOn(string id)
        {
            game.Play(2);
            Assert.Equal(id, screen.CurrentCostume!.ID);
            Assert.Equal(stage.X, game.Find($"Tile_{id}").Position.X, tolerance: 1);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARowOfOneItemOrNoneRestsAtItsStart(int items)
    {
        using var world = new HeadlessWorld();
        // The row is 900 wide in a view of 500, so it has room to scroll; its rest at zero must
        // come from the magnet and not from a lack of space.
        var row = new Node().Sized(900, 100).Anchored(Anchor.Left);
        var magnet = new Magnetism { items = items, snapSpeed = 12, inertiaCutoffMagnitude = 900 };
        Scenes.Add(new Node().Sized(500, 100).Holding(row).With(new ScrollView { Content = row, IsHorizontal = true }).With(magnet));

        // Asks for a place one past the present one, which a row without a second item must not
        // settle on.
        magnet.GlideTo(magnet.Destination + 1);
        world.Play(1);

        Assert.Equal(Vector2.Zero, row.AnchoredPosition);
    }

    [Fact]
    public void TheStoreClosesTheScreenWhenItOpens()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var screen = game.OpenMascotScreen();

        Scenes.Find<StoreScreenPopup>()!.OpenToPremium();
        game.Play(0.5);

        Assert.False(screen.Node.Active || screen._MascotCamera.Active);
        // The one popup left on the stack is the store.
        Assert.Single(PopupStackHelper.stack);
    }

    // A locked costume was drawn see-through: the stage's lines ran across the Magician's cape, and his cape over the guitar
    // of the costume beside him. Darken the backdrop and, of his figure's window, only what lies round him may change: the
    // stage showed through him over 87 % of it, round him over 57 %.
    [Fact]
    public void ALockedCostumeIsDrawnWholeSoThatNothingShowsThroughIt()
    {
        const double MostSeenRoundHim = 0.7;
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.OpenMascotScreen();
        game.BrowseTo("mascot_magician");
        game.Play(1);
        var figure = Scenes.FindAll<MascotView>().Single(view => view.MascotData?.ID == "mascot_magician");
        Assert.True(figure._LockedIcon!.Active);
        var window = figure._IconContainer.Node.ScreenDrawnBounds()!.Value;
        // No time is played between the two pictures, so whatever differs comes from the darkened
        // backdrop and not from movement.
        using var lit = game.Picture((int)Screen.Width);
        game.Find("MascotScreen").Require<MascotScreenPopup>()._TopBackground.Color = Color.Black;
        using var dark = game.Picture((int)Screen.Width);

        // Up is the greater y on the screen, and the pictures are a pixel to a unit.
        var (changed, all) = (0, 0);
        // Rows of the picture count down from the top while y counts up, so the window is turned
        // over: on a screen 1920 high, a window from 800 to 1500 covers rows 420 to 1119.
        for (var y = (int)(Screen.Height - window.Max.Y); y < Screen.Height - window.Min.Y; y++)
        {
            // The total goes up in the loop's own step, so a pixel counts whether it changed or
            // not.
            for (var x = (int)window.Min.X; x < window.Max.X; x++, all++)
            {
                if (lit.GetPixel(x, y) != dark.GetPixel(x, y)) changed++;
            }
        }

        // The cast comes before the division, which between integers would drop the fraction.
        Assert.True((double)changed / all <= MostSeenRoundHim, $"The stage shows through {changed} of {all} pixels of his window.");
    }
}
