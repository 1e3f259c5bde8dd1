/*
 * Builds the window that asks for a rating, with five empty stars that each hold a filled one. A
 * press on a star tells RateUsController how many to fill, and the controller gets the fills in
 * the same order as the stars, so count and position agree.
 */
using static Widgets;

public static class RatingPrompt
{
    const int Stars = 5;
    const float StarSize = 144;

    static readonly NodeClip StarLanding = new NodeClip(0.35f).Keyed(NodeClip.Self, Channel.Scale, "0:0.2, 0.35:1 OutBack");

    public static Node Build()
    {
        // Kept as an array because the fills are used twice, inside the stars and by the
        // controller. A lazy query would make new nodes on the second pass, and the controller
        // would hold stars that are not on screen.
        Node[] fills = [.. Enumerable.Range(0, Stars).Select(_ => FilledStar())];
        Node[] stars = [.. fills.Select((fill, index) => Icon("star_empty", StarSize).Named($"Star{index + 1}").Holding(fill).Pressable())];
        var screen = AnimatedPopup("RatingPrompt",
            DialogFrame("string_ReviewPrompt_Title",
                new Node("Picture").Sized(DialogContentWidth, 320).Holding(
                    Rays(420, Palette.Pink),
                    new Node("Bix").At(0, -160)
                        .With(new Rig(MascotModels.RigName, Constants.DefaultCostumeID) { Looping = "bubbles" }).With(new EquippedSkin())),
                Paragraph("string_ReviewPrompt_Message"),
                Row(Space.Tiny, stars),
                TickBox("string_Notification_DontAsk", out var tick).Named("DontAsk").As(out Node dontAsk),
                TextButton(Tone.Blue, "string_ReviewPrompt_NotNow", 440).Named("NotNow").As(out Button notNow),
                TextButton(Tone.Green, "string_ReviewPrompt_Rate", 440).Named("Rate").As(out Button rate)),
            out var popup);

        var prompt = new RateUsController
        {
            _RatePopup = popup,
            _StarFills = [.. fills.Select(fill => fill.Require<Image>())],
            _NotNowButton = notNow,
            _RateUsButton = rate,
            _DontShowOnContainer = tick,
        };
        // The index starts at 0 and the count at 1, so the third star passes 3. Each pass has its
        // own index, so the handlers do not share the last value.
        foreach (var (index, star) in stars.Index()) star.OnClick(() => prompt.SetStarFills(index + 1));
        dontAsk.OnClick(prompt.HandleDontShowClicked);
        notNow.Clicked.Bind(prompt.HandleNotNowClicked);
        rate.Clicked.Bind(prompt.HandleRateClicked);
        return screen.With(prompt);
    }

    /// <summary>
    /// The node must carry an Image, since Build requires one from each fill.
    /// </summary>
    static Node FilledStar() => Icon("star", StarSize).Named("Fill").Playing(StarLanding);
}
