using static DialogueBox;
using static Widgets;

/// <summary>
/// The places in which Bix can speak. He makes speeches at full size, gives instructions from a slim strip that leaves the park in view,
/// brings a crowd of himself for big news, and talks from his own button when it is the button that matters.
/// </summary>
public static class DialogueLayouts
{
    const float BubbleWidth = 980, SpeechHeight = 340, StripHeight = 236, NubbinWidth = 530;

    // Bix's own bubble leans to the right of his button, clear of the first attraction's button at the left.
    const float NubbinShift = 262;

    // Where it would stand on what stands beside his button, such as a sign's crate and duck, it may step a little to either
    // side, or take a narrower box, its words on more lines.
    static readonly float[] NubbinWidths = [460, 430, 400];
    const float NubbinSway = 160;

    // It may rise over what stands just above his button, but no further, so that it still plainly comes from him.
    const float NubbinRoam = 360;

    // Its tail stands this far in from the bubble's left end, so that the tail's root, as wide as it is drawn out, lies on the
    // bubble rather than out in the gap beside that button; it leans to point at his button.
    const float TailFromEnd = 95;

    // Its words stand a little above its middle, so that the root of the leaning tail, whose corner rises as it leans, keeps
    // off their last row.
    const float NubbinWordsRise = 22;

    // Its tail's origin stands this far above the bubble's lower edge, and the tail's root is this wide either side of it.
    const float TailRise = 17, TailRoot = 56;

    // Under the bubble hang its tail, at its own length, and its dots; nothing stands over it, so that it may stand close under
    // a row's buttons rather than rise over them, far from his button.
    static readonly KeepsToBerth.Part[] NubbinParts =
        [Hanging, new(Anchor.BottomLeft, new Rect(TailFromEnd - TailRoot, TailRise - PointsAtBix.Reach, 2 * TailRoot, PointsAtBix.Reach))];
    const float DotGap = 40;

    // A strip reaches nearly across the window, so that most lines take two rows beside Bix, and between a row's buttons and
    // the ride below them it is no taller than its two rows need.
    // Bix stands at its left, his glove a little in from its end, and its words keep a little room from his other glove.
    const float StripWidth = 1040, StripFigureRoom = 306, StripEndRoom = 50, StripFigureAt = 144;
    // Over the park the room about its words is tighter than at a screen's berth, and Bix smaller and lower on his puddle, since
    // his head over the box, at the strip's left end under the bar of the row above, is what holds a strip of two lines in the
    // band between two rows down onto the pump and the sunflowers of the ride below.
    const float StripFigureScale = 0.76f, StripFigureScaleOverPark = 0.55f, StripFigureDropOverPark = 22;

    // Lying across a whole band of the park, a strip may settle as far as three steps of heights up or down from the place it
    // chose, flush against the words above or below it, to leave the pump or the foam of the ride under it in sight.
    const float StripSettle = 3 * SpeechPlaces.HeightStep;

    // Where the only bands that fit it at its full size lie across a ride, a strip stands a step or two smaller over the lawn
    // between two rows, rather than over the ride's drawing, such as the Clawfoot's feet.
    const float StripRideWeight = 0.03f;
    const float StripWordsRoom = 2 * Space.Small;
    static readonly float StripLeastHeight = 2 * Lettering.Speech.Size * Lettering.Speech.LineHeight + StripWordsRoom;

    // What stands out of each box, in every pose of Bix's chatter: under every box at its right, its dots or its button; in a
    // speech, his figure at the left and his name tag; in a crowd, the three of him, the sides lower. A strip's Bix is told by
    // his own drawing.
    static readonly KeepsToBerth.Part Hanging = new(Anchor.BottomRight, new Rect(-430, -70, 370, 70), Hangs: true);
    static readonly KeepsToBerth.Part[] SpeechParts =
        [Hanging, new(Anchor.TopLeft, new Rect(-20, -70, 600, 470)), new(Anchor.Top, new Rect(10, 0, 235, 48))];
    static readonly KeepsToBerth.Part[] StripParts = [Hanging];
    static readonly KeepsToBerth.Part[] CrowdParts =
    [
        Hanging,
        new(Anchor.TopLeft, new Rect(-30, 0, 390, 325)),
        new(Anchor.Top, new Rect(-280, 0, 600, 380)),
        new(Anchor.TopRight, new Rect(-350, 0, 390, 315)),
    ];

    // Where the park leaves no band tall enough for a speech with Bix over it, he stands at its left, a little smaller, his body
    // level with the box and the arm at its side behind it, so that a narrower box keeps the words at their full size.
    static readonly Vector2 BesideAt = new(-100, 0);
    const float BesideRoom = 315;
    static readonly float[] SpeechBesideWidths = [740, 660];
    static readonly KeepsToBerth.Part[] SpeechBesideParts =
        [Hanging, new(Anchor.BottomLeft, new Rect(-BesideRoom, -19, 445, 348)), new(Anchor.Top, new Rect(10, 0, 235, 48))];

    // The crowd stands so too, the two others smaller and behind Bix: one at his left, and one further back, standing over his
    // shoulder high enough that his body shows as well as his face.
    static readonly Vector2 CrowdBesideDuckyAt = new(-340, 20), CrowdBesidePirateAt = new(-235, 250);
    const float CrowdBesideDuckyScale = 0.65f, CrowdBesidePirateScale = 0.65f, CrowdBesideRoom = 450;
    static readonly float[] CrowdBesideWidths = [620, 560];
    static readonly KeepsToBerth.Part[] CrowdBesideParts = [Hanging, new(Anchor.BottomLeft, new Rect(-CrowdBesideRoom, -19, 580, 484))];

    // Where the crowd beside the box would stand over a bather's face, it may stand smaller, nearer the box, while the box and
    // its words keep their size.
    static readonly float[] CrowdBesideSizes = [1, 0.9f, 0.8f];

    // The crowd is for big news, whose line reads at least as a window's body text does, however little room the park leaves.
    static readonly float BodyScale = Lettering.Body.Size / Lettering.Speech.Size;

    // Over the park a speech stands smaller, down to the size of body text, rather than over a sign's legs, crate and duck; but
    // narrower, it keeps to four lines, as tall as its own box and a line.
    static readonly float SpeechTallest = SpeechHeight + 1.1f * Lettering.Speech.Size * Lettering.Speech.LineHeight;

    // The narrower boxes that each may take over the park, their words on more lines, before they shrink.
    static readonly float[] SpeechWidths = [800, 660, 540], StripWidths = [780], CrowdWidths = [820, 700, 620];

    // A bubble over the park keeps this far in from the window's edges, in screen units, rather than press on them; a strip,
    // which reaches nearly across the window, keeps none.
    const float EdgeRoom = 36;

    static readonly NodeClip SpringingUp = new NodeClip(0.3f).Keyed(NodeClip.Self, Channel.Scale, "0:0.86, 0.3:1 OutBack");
    static readonly NodeClip FadingIn = FadeIn(0.12f, from: 0.3f);
    static readonly NodeClip FadingOut = FadeOut(0.1f);

    public static Node Build()
    {
        Dialogue[] layouts =
        [
            Speech(Location.Top, y: 1130),
            Speech(Location.Middle, y: 820),
            Speech(Location.Bottom, y: 480),
            Strip(Location.Tutorial_Top, y: 1500),
            Strip(Location.Tutorial_Middle, y: 1120),
            Strip(Location.Tutorial_Bottom, y: 170),
            Crowd(Location.Tutorial_Group, y: 760),
            Nubbin(Location.Tutorial_Nubbin, y: 536),
        ];
        // A bubble that keeps to a berth or clear of the park stands on a stand of its own, which moves and sizes it.
        var window = Group("Layouts", layouts.Select(layout => layout.Container.Get<KeepsToBerth>() is null
            ? layout.Container
            : new Node($"{layout.Location}Stand").Holding(layout.Container)));
        var screen = AnimatedPopup("Dialogue", window, FadingIn, FadingOut, out var popup);
        var shade = screen.GetInChildren<BackdropShade>()!;
        shade.Strength = TutorialOverlay.ShadeStrength;
        // Where the lesson's own shade already dims the park, under what it lifts for the player to press, a line leaves the
        // dimming to it, so that what Bix tells the player to tap stays lit while he says so.
        var dims = shade.IsDimming;
        shade.IsDimming = () => dims() && !TutorialCanvas.IsDimming;
        popup.AllowPopupStacking = false;
        popup.OnPopupWillOpen += _ => SFXController.Instance.PlaySFX(SFXController.SFXNames.PopUp);

        var box = new DialogueBox { Popup = popup, _Dialogues = layouts };
        foreach (var layout in layouts)
        {
            layout.Container.Require<PointerEvents>().Clicked += _ => box.HandleDialogueBoxClick();
            layout.ButtonContainer?.OnClick(box.HandleDialogueButtonClick);
        }

        return screen.With(box);
    }

    static Dialogue Speech(Location location, float y) => Layout(location, y, BubbleWidth, SpeechHeight,
        words: TextBox(Lettering.Speech, "", BubbleWidth - 2 * Space.Huge, SpeechHeight - 2 * Space.Huge).At(0, Space.Tiny),
        behind: [Bix(1.35f).Anchored(Anchor.TopLeft, 270, -44).As(out var speaker)],
        inFront: [NameTag().Anchored(Anchor.Top, 130, 34)],
        roam: Screen.Height, parts: SpeechParts, narrower: SpeechWidths,
        beside: new([new(speaker, Anchor.BottomLeft, BesideAt, 1)], SpeechBesideParts, new(SpeechBesideWidths, BesideRoom)),
        sparesSignsDownTo: BodyScale, tallest: SpeechTallest);

    static Dialogue Strip(Location location, float y) => Layout(location, y, StripWidth, StripHeight,
        words: TextBox(Lettering.Speech, "", StripWidth - StripFigureRoom - StripEndRoom, StripHeight - Space.Huge)
            .Anchored(Anchor.Left, StripFigureRoom, 14),
        behind: [],
        inFront:
        [
            Picture("tutorial/puddle").Anchored(Anchor.BottomLeft, StripFigureAt, 48).As(out var puddle),
            Bix(StripFigureScale).Anchored(Anchor.BottomLeft, StripFigureAt, 42).As(out var speaker),
        ],
        roam: Screen.Height, parts: StripParts, narrower: StripWidths, leastHeight: StripLeastHeight, wordsRoom: StripWordsRoom,
        speaker: speaker, speakerScale: StripFigureScaleOverPark, speakerDrop: StripFigureDropOverPark, speakerGround: puddle,
        settle: StripSettle, sparesFaces: true, rideWeight: StripRideWeight, weighsScenery: true, edgeRoom: 0);

    static Dialogue Crowd(Location location, float y) => Layout(location, y, BubbleWidth, SpeechHeight,
        words: TextBox(Lettering.Speech, "", BubbleWidth - 2 * Space.Huge, SpeechHeight - 2 * Space.Huge).At(0, Space.Tiny),
        behind:
        [
            Cheering("mascot_ducky").Anchored(Anchor.TopLeft, BubbleWidth / 2 - 310, -36).Turned(8).As(out var ducky),
            Cheering("mascot_pirate").Anchored(Anchor.TopRight, 310 - BubbleWidth / 2, -36).Turned(-8).As(out var pirate),
            Bix(1.3f).Anchored(Anchor.Top, 0, -44).As(out var speaker),
        ],
        inFront: [],
        roam: Screen.Height, parts: CrowdParts, narrower: CrowdWidths,
        beside: new(
            [
                new(ducky, Anchor.BottomLeft, CrowdBesideDuckyAt, CrowdBesideDuckyScale),
                new(pirate, Anchor.BottomLeft, CrowdBesidePirateAt, CrowdBesidePirateScale),
                new(speaker, Anchor.BottomLeft, BesideAt, 1),
            ],
            CrowdBesideParts, new(CrowdBesideWidths, CrowdBesideRoom, CrowdBesideSizes)),
        sparesFaces: true, clearsFaces: true, leastScale: BodyScale);

    static Dialogue Nubbin(Location location, float y) => Layout(location, y, NubbinWidth, StripHeight,
        words: TextBox(Lettering.Speech, "", NubbinWidth - 2 * Space.Large, StripHeight - Space.Huge).At(0, NubbinWordsRise),
        behind: [],
        inFront: [Picture("tutorial/nubbin").Named("Tail").Anchored(Anchor.Bottom, TailFromEnd - NubbinWidth / 2, TailRise)
            .With(new PointsAtBix())],
        x: NubbinShift, roam: NubbinRoam, parts: NubbinParts, narrower: NubbinWidths, sparesFaces: true, fromBixsButton: true,
        sway: NubbinSway);

    static Dialogue Layout(Location location, float y, float width, float height, Node words, Node[] behind, Node[] inFront,
        float x = 0, float? roam = null, KeepsToBerth.Part[]? parts = null, float[]? narrower = null,
        KeepsToBerth.Standing? beside = null, float? leastHeight = null, float? wordsRoom = null, Node? speaker = null,
        float? speakerScale = null, float speakerDrop = 0, Node? speakerGround = null, float settle = SpeechPlaces.HeightStep,
        bool sparesFaces = false, bool fromBixsButton = false, bool clearsFaces = false, float leastScale = 0,
        float rideWeight = SpeechPlaces.RideWeight, bool weighsScenery = false, float edgeRoom = EdgeRoom, float sway = 0,
        float? sparesSignsDownTo = null, float? tallest = null)
    {
        var place = new Vector2(x, y - Screen.Height / 2);
        var keepsToBerth = roam is not null;
        var bubble = new Node(location.ToString()).Sized(width, height).At(keepsToBerth ? Vector3.Zero : new Vector3(place, 0)).Solid()
            .With(new PointerEvents())
            .Holding(behind)
            .Holding(Panel(Surface.Paper).Filling(), words.As<Label>(out var text))
            .Holding(inFront)
            .Holding(
                Dots(out var dots).Anchored(Anchor.BottomRight, -Space.Huge, -Space.Medium),
                TextButton(Tone.Green, out var caption).Named("Go")
                    .Anchored(Anchor.BottomRight, -Space.Huge, -Space.Huge).As(out var button))
            .Playing(SpringingUp)
            .Hidden();
        // His lines break where his sentences do, as a speaker pauses, rather than wherever a line is full.
        text.BreaksAtPhrases = true;
        if (roam is { } reach)
        {
            bubble.Attach(new KeepsToBerth
            {
                Home = place,
                Roam = reach,
                Parts = parts,
                Narrower = narrower ?? [],
                Words = text,
                Beside = beside,
                LeastHeight = leastHeight,
                WordsRoom = wordsRoom,
                Hanging = dots.Node,
                Speaker = speaker,
                SpeakerScale = speakerScale,
                SpeakerDrop = speakerDrop,
                SpeakerGround = speakerGround,
                Settle = settle,
                SparesFaces = sparesFaces,
                ClearsFaces = clearsFaces,
                LeastScale = leastScale,
                RideWeight = rideWeight,
                WeighsScenery = weighsScenery,
                FromBixsButton = fromBixsButton,
                EdgeRoom = edgeRoom,
                Sway = sway,
                SparesSignsDownTo = sparesSignsDownTo,
                Tallest = tallest,
                SpeakerClips = Chatter.Clips,
            });
        }

        return new Dialogue
        {
            Location = location,
            Container = bubble,
            Text = text,
            ButtonContainer = button,
            ButtonText = caption,
            DialogueDotEffect = dots,
        };
    }

    static Node Dots(out DialogueDotEffect effect)
    {
        var places = Enumerable.Range(-1, 3).Select(place => place * DotGap).ToArray();
        Node[] dots = [.. places.Select(x => Picture("tutorial/dot").At(x, 1))];
        // Each dot sits in a faint socket, so that while they count up the tag still reads as three dots and not as a slider.
        Node[] sockets = [.. places.Select(x => Picture("tutorial/dot_socket").At(x, 1))];
        // They hang over the box's edge, and a tap on them is a tap on the box.
        return Stretched("ui/tags/blue", 4.2f * DotGap, 72).Named("Dots").Solid().Holding([.. sockets, .. dots])
            .With(new DialogueDotEffect { _DotImages = [.. dots.Select(dot => dot.Require<Image>())] }, out effect);
    }

    static Node NameTag() => Badge(Tone.Violet, "string_Tutorial_Speaker", width: 170).Scaled(1.3f).Turned(-3);

    static Node Bix(float scale) => new Node("Speaker").Scaled(scale)
        .With(new Rig(MascotModels.RigName, Constants.DefaultCostumeID)).With(new EquippedSkin()).With(new Chatter());

    static Node Cheering(string costume) =>
        new Node(costume).Scaled(0.92f).With(new Rig(MascotModels.RigName, costume) { Looping = "clap" });
}
