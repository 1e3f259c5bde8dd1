using System.Text.Json;
using System.Text.Json.Nodes;

public sealed class SpeechPlacesTests
{
    static readonly Rect Window = new(0, 0, 1080, 1920);
    static readonly Vector2 Home = new(540, 1000);

    // Two signs that leave a gap of 560 between them all the way up the screen.
    static readonly Rect[] Signs = [new(0, 0, 260, 1920), new(820, 0, 260, 1920)];

    // A box 600 wide and 200 high on the screen's own scale, whose words take 100 more height for each 100 narrower.
    static Rect[] Seen(SpeechPlaces.Spot spot) =>
        [Rect.Around(spot.Place, new Vector2(spot.Width, 200 + (600 - spot.Width)) * spot.Scale)];

    // The words and controls to keep clear, the rides, and where the box must stand: its middle, its size and its width.
    public static TheoryData<string, Rect[], Rect[], Vector2, float, float> Cases => new()
    {
        { "a gap too narrow for the box: a narrower one, before a smaller", Signs, [], Home, 1, 500 },
        {
            "no room over or under for the taller narrow box: a smaller one", [.. Signs, new(0, 1115, 1080, 80), new(0, 805, 1080, 80)],
            [], Home, 0.9f, 600
        },
        { "a ride under its own place: the nearest height clear of it", [], [new(0, 850, 1080, 150)], new(540, 1100), 1, 600 },
        {
            "a word over its own place and a ride under: the word counts first", [new(0, 1090, 1080, 110)], [new(0, 700, 1080, 190)],
            new(540, 980), 1, 600
        },
        {
            "a band too low for the box: flush against the word over it, over as little of the ride as it can",
            [new(0, 1096, 1080, 100)], [new(0, 700, 1080, 200)], new(540, 988), 1, 600
        },
        {
            "a word that its own place touches by a sliver: a little lower, not a whole step", [new(0, 1106, 1080, 100)], [],
            Home - new Vector2(0, 4), 1, 600
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ABubbleTakesTheNearestPlaceThatLeavesThePark(
        string story, Rect[] keepClear, Rect[] rides, Vector2 place, float scale, float width)
    {
        var spot = SpeechPlaces.Choose(Home, Seen, keepClear, Window, 600, Window.Height, [500], rides);
        Assert.True(spot == new SpeechPlaces.Spot(place, scale, width), $"{story}: {spot}");
    }

    // A park in which every row's sign and level button stand in the way, and the interface about it, for a speech's outline:
    // its box, whose words take more height as it narrows, Bix's figure above its left, and the dots below its right.
    static readonly Rect[] Interface =
    [
        new(280, 20, 520, 150), new(370, 170, 340, 70), new(30, 30, 130, 130), new(30, 240, 130, 150), new(820, 40, 240, 80),
        new(30, 1520, 135, 145), new(40, 1740, 240, 150), new(375, 1570, 330, 330), new(810, 1720, 230, 160),
    ];

    static Rect[] Row(float y) => [new(200, y, 385, 90), new(600, y - 40, 280, 160)];

    static readonly Rect[] FullPark = [.. Interface, .. Row(660), .. Row(1380)], Crowded = [.. FullPark, .. Row(1020), .. Row(300)];
    static readonly Rect[] ParkRides = [new(480, 320, 450, 300), new(200, 1040, 500, 280)];
    static readonly float[] Widths = [800, 660, 540];

    // Beside the box, the figure stands at its left within the box's height.
    static Rect[] Speech(SpeechPlaces.Spot spot)
    {
        var (scale, box) = (spot.Scale, Rect.Around(spot.Place, new Vector2(spot.Width, 340 + (980 - spot.Width) / 2) * spot.Scale));
        var figure = spot.Beside
            ? new Rect(box.Min.X - 315 * scale, box.Max.Y - 329 * scale, 445 * scale, 348 * scale)
            : new Rect(box.Min.X - 20 * scale, box.Min.Y - 400 * scale, 600 * scale, 470 * scale);
        return [box, figure, new(box.Max.X - 430 * scale, box.Max.Y, 370 * scale, 70 * scale)];
    }

    // Where the speech stands when it is looked for over the park from its own place, with its span of heights, its narrower
    // widths and the rides. Each spot is the one that trying every spot in turn comes to, most of them where none is clear,
    // moved by less than a step of heights to where it covers least of the rides.
    public static TheoryData<string, Rect[], Vector2, float, float[]?, Rect[]?, SpeechPlaces.Spot> Crowds => new()
    {
        { "from the bottom", FullPark, new(540, 1440), 1920, Widths, ParkRides, new(new(393, 1164), 0.7f, 980) },
        { "from below the window's edge", FullPark, new(540, 1800), 1920, Widths, ParkRides, new(new(393, 1164), 0.7f, 980) },
        { "from beside the window's edge", FullPark, new(150, 1100), 1920, Widths, ParkRides, new(new(360, 1180), 0.7f, 800) },
        { "from the top", FullPark, new(540, 790), 1920, Widths, ParkRides, new(new(393, 1158), 0.7f, 980) },
        { "with no rides", FullPark, new(540, 1100), 1920, Widths, null, new(new(393, 1160), 0.7f, 980) },
        { "over a single row", [.. Interface, .. Row(660)], new(540, 1440), 1920, Widths, ParkRides, new(new(491, 1344), 0.9f, 980) },
        { "nowhere clear", Crowded, new(540, 1100), 1920, Widths, ParkRides, new(new(393, 876), 0.7f, 980) },
        { "nowhere clear, at its own width", Crowded, new(540, 700), 1920, null, ParkRides, new(new(393, 876), 0.7f, 980) },
        { "on open lawn", Interface, new(540, 1000), 1920, Widths, ParkRides, new(new(540, 968), 1, 980) },
        { "within a short span", FullPark, new(540, 1100), 360, [800], ParkRides, new(new(393, 1164), 0.7f, 980) },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void InACrowdedParkTheSpeechTakesTheSpotThatCoversLeast(
        string story, Rect[] keepClear, Vector2 home, float height, float[]? narrower, Rect[]? rides, SpeechPlaces.Spot expected)
    {
        var spot = SpeechPlaces.Choose(home, Speech, keepClear, Window, 980, height, narrower, rides);
        Assert.True(spot == expected, $"{story}: {spot}");
    }

    static readonly SpeechPlaces.Beside BesideBoxes = new([740, 660], 315);

    // What the speech's words and Bix come to where his figure may also stand beside the box: the size and the pose.
    public static TheoryData<string, Rect[], Vector2, float, bool> Poses => new()
    {
        { "rows too close for the figure over the box: beside it, at full size", FullPark, new(540, 1440), 1, true },
        { "room over the lawn: over the box, as its own pose", Interface, new(540, 1000), 1, false },
        { "a gap too narrow for the figure beside the box: over it, smaller", Signs, new(540, 1440), 0.8f, false },
        {
            "a band that takes the box two steps smaller with the figure over it: beside it, at full size",
            [new(0, 0, 1080, 600), new(0, 1400, 1080, 520)], new(540, 1000), 1, true
        },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void WhereTheRowsLeaveNoRoomOverTheBoxBixStandsBesideIt(string story, Rect[] keepClear, Vector2 home, float scale, bool beside)
    {
        var spot = SpeechPlaces.Choose(home, Speech, keepClear, Window, 980, Window.Height, Widths, ParkRides, BesideBoxes);
        Assert.True((spot.Scale, spot.Beside) == (scale, beside), $"{story}: {spot}");
        Assert.True(SpeechPlaces.Covered(Speech(spot), keepClear, margin: 8) == 0, $"{story}: {spot} covers a word");
    }
}

/// <summary>Bix speaking over a park whose rides keep paying.</summary>
public sealed class SpeechOverTheParkTests
{
    // A ride's amount that is up as Bix's strip or crowd comes over it, or rises into it, passes behind it, rather than show cut by
    // its edge. Here one is on its way as he begins, since in this park none finds room enough beside him to rise at all.
    [Theory]
    [InlineData(DialogueBox.Location.Tutorial_Middle)]
    [InlineData(DialogueBox.Location.Tutorial_Group)]
    public void TheRidesAmountsPassBehindBixsBubble(DialogueBox.Location location)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        const string Line = "I have counted the ducks twice.";
        var amounts = game.Find("Amounts");
        game.PlayUntil(() => amounts.ScreenTextBounds().Count > 0);
        DialogueBox.Instance.OpenDialogue(Line, location, showBackdrop: true, closeOnClick: true, showAdvance: true);
        AssertNoAmountShowsUnder(game, 3, into => into.AddRange(SpeechPlaces.BixsLine()), "Bix's bubble");
    }

    // A ride's amount that comes due while Bix already speaks over the park, and rises into his bubble, passes behind it as
    // one that was up before he began does. Beside the crowd some find room to rise at all; beside the strip none does.
    [Fact]
    public void TheRidesAmountsThatRiseIntoBixsBubbleWhileHeSpeaksPassBehindIt()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        Say(game, "I have counted the ducks twice.", DialogueBox.Location.Tutorial_Group);
        Assert.Empty(game.Find("Amounts").ScreenTextBounds());
        AssertNoAmountShowsUnder(game, 8, into => into.AddRange(SpeechPlaces.BixsLine()), "Bix's bubble");
    }

    // A ride's amount rose under the lesson's glove as it swept through a drag, and only "+1," of it showed.
    [Fact]
    public void TheRidesAmountsRiseClearOfTheLessonsGlove()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Play(0.5);
        TutorialDragger.Instance.DragAt(Vector3.Zero, new Vector3(0, 240, 0), new Vector3(0, -240, 0), duration: 0.7f);
        AssertNoAmountShowsUnder(game, 4, TutorialDragger.Instance.AddSeen, "the dragging glove");
    }

    /// <summary>
    /// Opens <paramref name="line"/> at <paramref name="at"/>, dimmed and waiting for a tap as a lesson's words are, or as a bubble
    /// that waits for nothing, and gives it once it has had half a second to settle.
    /// </summary>
    static DialogueBox.Dialogue Say(HeadlessGame game, string line, DialogueBox.Location at, bool lesson = true)
    {
        DialogueBox.Instance.OpenDialogue(line, at, showBackdrop: lesson, closeOnClick: lesson, showAdvance: lesson);
        game.Play(0.5);
        return DialogueBox.Instance.FindDialogues(at)!;
    }

    /// <summary>Plays on, and fails where a ride's amount shows on what <paramref name="over"/> gives, or where none was up.</summary>
    static void AssertNoAmountShowsUnder(HeadlessGame game, double seconds, Action<List<Rect>> over, string what)
    {
        var (amounts, risen, covers) = (game.Find("Amounts"), 0, new List<Rect>());
        for (var played = 0.0; played < seconds; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            covers.Clear();
            over(covers);
            var words = amounts.ScreenTextBounds();
            // One is up whether or not it shows: one under the cover is hidden.
            risen += Scenes.FindAll<EarnedCurrency>().Count(figure => figure.SudsEarnedText.Node.IsActiveInScene);
            Assert.False(words.Any(word => covers.Any(word.Overlaps)), $"A ride's amount shows under {what} after {played:0.00} s.");
        }

        Assert.True(risen > 0, $"No ride's amount was up under {what}.");
    }

    // Beside its bubble the cheering crowd stands in depth, and the pirate Bix behind shows most of himself: his body was hidden
    // behind the front Bix, with only his hat and face over the front one's shoulder.
    [Fact]
    public void ThePirateOfTheCrowdBesideTheBubbleShowsMostOfHimself()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var crowd = Say(game, "I have counted the ducks twice, and I am fairly sure one is a sponge.", DialogueBox.Location.Tutorial_Group)
            .Container;
        var (speaker, box) = (crowd.Find(node => node.Name == "Speaker")!.ScreenDrawnBounds()!.Value, crowd.ScreenBounds()!.Value);
        Assert.True(speaker.Max.X <= box.Min.X + speaker.Width / 2, $"Bix at {speaker} does not stand beside the bubble at {box}.");
        var pirate = crowd.Find(node => node.Name == "mascot_pirate")!.ScreenDrawnBounds()!.Value;
        var hidden = pirate.Intersection(speaker);
        var part = hidden.Width * hidden.Height / (pirate.Width * pirate.Height);
        Assert.True(part < 0.4f, $"The pirate at {pirate} is {part:P0} behind the front Bix at {speaker}.");
    }

    // Two lines of a strip between two rows stand in the band between the next row's button and the ride below, in a strip no
    // taller than they need, clear of the park's words and at full size, so that the ride shows under it, its pump's head too.
    // Over a full first tub its foam may rise a cell or two into the band; a strip of its own height there lies over more than
    // twice as much. In the mid-game park the strip's Bix's head, under the bar of the row above, held it down onto the pump
    // and the sunflowers (10,424 square units over the ride and 20,984 with the sunflowers), which weighed nothing.
    [Theory]
    [InlineData(nameof(Parks.WithFullWoodTub), "Full to the brim! Tap the bar to scoop up the suds.", 3000, null)]
    [InlineData(nameof(Parks.MidGame), "Three tubs! I really ought to put something on.", 6000, 12000f)]
    public void AStripOfTwoLinesBetweenTwoRowsKeepsOffTheRideBelow(string park, string line, float mostOnRide, float? mostWithScenery)
    {
        using var game = HeadlessGame.Start(park == nameof(Parks.MidGame) ? Parks.MidGame : Parks.WithFullWoodTub);
        var strip = Say(game, line, DialogueBox.Location.Tutorial_Middle);
        var (box, window) = (strip.Container.ScreenBounds()!.Value, new Rect(Vector2.Zero, Screen.Size));
        var onRide = SpeechPlaces.Covered([box], SpeechPlaces.RideShapes());
        Assert.True(onRide < mostOnRide, $"The strip at {box} lies over the ride by {onRide} square units.");
        var withScenery = SpeechPlaces.Covered([box], SpeechPlaces.RideAndSceneryShapes());
        Assert.True(withScenery < (mostWithScenery ?? float.MaxValue),
            $"The strip at {box} lies over the ride and its sunflowers by {withScenery} square units.");
        var onWords = SpeechPlaces.Covered([box], SpeechPlaces.WordsAndControls(strip.Container, window));
        Assert.True(onWords == 0, $"The strip at {box} lies over the park's words by {onWords} square units.");
        Assert.Equal(Lettering.Speech.Size, strip.Text.FittedSize);
    }

    // What the placer takes the strip for holds its Bix as he is drawn, in every pose of his chatter and with what he wears: a
    // chef's hat reaches higher than his quiff, and a rectangle about his arms and head kept the strip lower than his head needs.
    [Theory]
    [InlineData(null)]
    [InlineData("mascot_chef")]
    public void TheStripIsSeenWithItsBixAsHeIsDrawn(string? costume)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        if (costume is not null) game.Park.HostEquippedCostume = game.Park.Data.GetCostumeData(costume)!;
        var speaker = Say(game, "Full to the brim! Tap the bar to scoop up the suds.", DialogueBox.Location.Tutorial_Middle)
            .Container.Child("Speaker")!;
        const float Cell = 8;
        float highest = 0;
        for (var step = 0; step < 24; step++)
        {
            List<Rect> seen = [];
            KeepsToBerth.Speaking(seen);
            // The drawing is told by cells, which reach up to a cell past it.
            seen = [.. seen.Select(part => part.Grown(Cell))];
            foreach (var cell in ScreenPlaces.ScreenSolidOutline([speaker], Cell))
            {
                var outside = cell.Size.X * cell.Size.Y - SpeechPlaces.Covered([cell], seen);
                Assert.True(outside < 1, $"Bix's drawing at {cell} lies outside what the strip is seen as, by {outside} square units.");
                highest = MathF.Max(highest, cell.Max.Y);
            }

            game.Play(0.15);
        }

        List<Rect> said = [];
        KeepsToBerth.Speaking(said);
        var reach = said.Max(part => part.Max.Y);
        Assert.True(reach - highest < 3 * Cell, $"The strip is seen up to {reach}, though Bix is drawn no higher than {highest}.");
    }

    // Over the park a strip is as tall as its lines at their full size and a little room about them, however many they are: a
    // strip of three lines was held to its own height and its words shrank. Its dots keep off the words' last row.
    [Theory]
    [InlineData("Full to the brim! Tap the bar to scoop up the suds.", 2)]
    [InlineData("I have counted the ducks twice, and I am fairly sure one is a sponge.", 3)]
    public void OverTheParkAStripIsAsTallAsItsLinesAtFullSize(string line, int lines)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var location = DialogueBox.Location.Tutorial_Middle;
        var strip = Say(game, line, location);
        Assert.Equal(Lettering.Speech.Size, strip.Text.FittedSize);
        var rows = lines * Lettering.Speech.Size * Lettering.Speech.LineHeight;
        Assert.InRange(strip.Text.TextSize.Y, rows - 1, rows + 1);
        Assert.InRange(strip.Container.Size.Y - rows, Space.Small, 2 * Space.Medium);
        // With less room under the words, the dots that ask for a tap hang that much lower, off their last row.
        var (dots, words) = (strip.DialogueDotEffect!.Node.ScreenBounds()!.Value, strip.Text.Node.ScreenBounds()!.Value);
        Assert.False(dots.Overlaps(words), $"The dots at {dots} lie on the words at {words}.");
    }

    // Every line that Bix says from a strip takes two rows at most at its full size, with the prices that a new player sees: a
    // third row makes the strip too tall for the band between a row's buttons and the ride below them.
    [Fact]
    public void EveryLineSaidFromAStripTakesTwoRows()
    {
        using var game = HeadlessGame.Start(Parks.New);
        DialogueBox.Location[] strips =
            [DialogueBox.Location.Tutorial_Top, DialogueBox.Location.Tutorial_Middle, DialogueBox.Location.Tutorial_Bottom];
        var said = Sources.Json.SelectMany(file => Within(JsonNode.Parse(file, documentOptions: Commented)))
            .Select(item => item["parameters"])
            .Where(parameters => Enum.TryParse<DialogueBox.Location>($"{parameters?["location"]}", out var at) && strips.Contains(at))
            .SelectMany(parameters => parameters!["dialogue"]!.AsArray().Select(key => $"{key}"))
            .Distinct();
        var words = DialogueBox.Instance.FindDialogues(DialogueBox.Location.Tutorial_Top)!.Text;
        var measured = new Node("Measured").Attach(new Label(words.Style) { Wraps = true });
        measured.Node.Size = new Vector2(words.Node.Size.X, 0);
        var rows = 2 * words.Style.Size * words.Style.LineHeight;
        Sources.AssertNone("These lines take more than two rows in Bix's strip", said.Where(key =>
        {
            measured.Text = LessonPrices.Fill(StringLocalization.Instance.GetString(key));
            return measured.TextSize.Y > rows + 1;
        }));
    }

    /// <summary>
    /// How far the tip of the tail of Bix's bubble from his button hangs below its root, half its root's width, and how far up
    /// its root covers the bubble's edge, in its picture.
    /// </summary>
    const float TailReach = 66, TailRoot = 56, TailCover = 24;

    static readonly JsonDocumentOptions Commented = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Every object in a document, however deep.</summary>
    static IEnumerable<JsonObject> Within(JsonNode? node) => node switch
    {
        JsonObject item => item.SelectMany(member => Within(member.Value)).Prepend(item),
        JsonArray items => items.SelectMany(Within),
        _ => [],
    };

    // At a screen's berth a strip of two lines keeps the strip's own size, and where it is said to be seen is where it stands.
    [Fact]
    public void AtTheStoresBerthTheStripIsSeenWhereItStands()
    {
        using var game = HeadlessGame.Start(Parks.New);
        game.OpenStore();
        var strip = Say(game, "Double suds! Back to the park!", DialogueBox.Location.Tutorial_Top).Container;
        List<Rect> seen = [];
        KeepsToBerth.Speaking(seen);
        var (box, said) = (strip.ScreenBounds()!.Value, seen[0]);
        var near = Vector2.Distance(box.Min, said.Min) < 1 && Vector2.Distance(box.Max, said.Max) < 1;
        Assert.True(near, $"The strip at {box} is said to be at {said}.");
    }

    // The tail of the bubble that Bix speaks from his button reaches down to the button's rim wherever the bubble stands, and
    // leans towards it, so that its tip never seems to point at a neighbour of the button. Its root lies on the bubble: at the
    // bubble's end, half of it reached out into the gap beside the first tub's Unlock button.
    [Fact]
    public void TheTailOfBixsBubbleFromHisButtonPointsAtTheButton()
    {
        using var game = HeadlessGame.Start(Parks.New);
        Say(game, "Tap me.", DialogueBox.Location.Tutorial_Nubbin, lesson: false);
        var (tail, button) = (game.Find("Tail"), Scenes.FindAll<HostBonusButtonView>().Single().Node.ScreenBounds()!.Value);
        var (origin, tip) = (tail.ToWorld(Vector3.Zero).XY(), tail.ToWorld(new Vector3(0, -TailReach, 0)).XY());
        Assert.True(tip.Y - button.Max.Y is > 0 and < 40, $"The tail ends at {tip.Y}, the button's rim is at {button.Max.Y}.");
        var aimed = origin.X + (tip.X - origin.X) * (button.Center.Y - origin.Y) / (tip.Y - origin.Y);
        Assert.True(
            MathF.Abs(aimed - button.Center.X) < button.Width / 6, $"The tail aims at {aimed}, the button is at {button.Center.X}.");
        var bubble = tail.Parent!;
        var (end, root) = (bubble.ToWorld(new Vector3(bubble.Rect.Min, 0)).X, tail.ToWorld(new Vector3(-TailRoot, 0, 0)).X);
        Assert.True(root > end, $"The tail's root reaches out to {root}, past the bubble's end at {end}.");

        // Slid aside, it leans towards the button as far as it may lean.
        var stand = tail.GetInParents<KeepsToBerth>()!.Node.Parent!;
        stand.AnchoredPosition += new Vector2(240, 0);
        game.Play(0.1);
        (origin, tip) = (tail.ToWorld(Vector3.Zero).XY(), tail.ToWorld(new Vector3(0, -TailReach, 0)).XY());
        var (lean, toward) = (Degrees(tip - origin), Degrees(button.Center - origin));
        Assert.True(MathF.Abs(lean - Math.Clamp(toward, -40, 40)) < 1, $"The tail leans {lean} degrees, the button is {toward} away.");

        // Risen over a row that stands above the button, as far as it may, the tail still points down at him, but stays short and
        // sturdy: drawn out to the rim it was a thin spike across the row, and its root reached up into the bubble's words.
        var words = Say(game, "One more tap, and it's Tap Time!", DialogueBox.Location.Tutorial_Nubbin, lesson: false).Text;
        stand.AnchoredPosition += new Vector2(0, 340);
        game.Play(0.1);
        var seen = tail.ScreenBounds()!.Value;
        Assert.True(seen.Height <= 1.5f * seen.Width, $"Risen, the tail is drawn out to {seen}.");
        var ink = words.InkRect;
        var inkBottom = words.Node.ToWorld(new Vector3(ink.Center.X, ink.Min.Y, 0)).Y;
        var rootTop = MathF.Max(tail.ToWorld(new Vector3(-TailRoot, TailCover, 0)).Y, tail.ToWorld(new Vector3(TailRoot, TailCover, 0)).Y);
        Assert.True(rootTop < inkBottom, $"The tail's root at {rootTop} reaches into the words, whose ink ends at {inkBottom}.");
    }

    // Over a row that stands between it and his button, the bubble stands as near the row as its tail at its own length lets it,
    // and the tail keeps that length, its tip on the lawn: counted as reaching far above its box, the bubble stood high over the
    // tub, and drawn out, the tail's tip came down onto the row's level button.
    [Fact]
    public void OverARowTheTailOfBixsBubbleKeepsItsLengthAndOffTheRow()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var bubble = Say(game, "One more tap, and it's Tap Time!", DialogueBox.Location.Tutorial_Nubbin, lesson: false).Container;
        var (box, tail) = (bubble.ScreenBounds()!.Value, game.Find("Tail"));
        var controls = SpeechPlaces.WordsAndControls(bubble, new Rect(Vector2.Zero, Screen.Size));
        var row = controls.Where(rect => rect.Max.Y <= box.Min.Y && rect.Max.X > box.Min.X && rect.Min.X < box.Max.X)
            .Max(rect => rect.Max.Y);
        Assert.True(box.Min.Y - row < 100, $"The bubble at {box} stands high over the row below it, whose top is at {row}.");
        var (origin, tip) = (tail.ToWorld(Vector3.Zero).XY(), tail.ToWorld(new Vector3(0, -TailReach, 0)).XY());
        Assert.True(Vector2.Distance(origin, tip) < TailReach + 1, $"The tail is drawn out from {origin} to {tip}.");
        var seen = tail.ScreenBounds()!.Value;
        var onRow = SpeechPlaces.Covered([seen], controls);
        Assert.True(onRow == 0, $"The tail at {seen} lies on the row's words or buttons by {onRow} square units.");
    }

    /// <summary>How far from straight down a way leans, in degrees, to the right below.</summary>
    static float Degrees(Vector2 way) => MathF.Atan2(way.X, -way.Y) * 180 / MathF.PI;
}
