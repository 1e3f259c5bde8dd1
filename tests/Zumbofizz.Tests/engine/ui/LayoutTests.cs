using static Widgets;

public sealed class LayoutTests : IDisposable
{
    readonly HeadlessWorld _world = new();
    readonly Node _screen = Scenes.Add(Canvas.OnScreen("Screen"));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnchoredRectanglesFollowTheirParent()
    {
        var (filling, corner) = (Box().Filling(left: 10, top: 20, right: 30, bottom: 40), Box(50, 60).Anchored(Anchor.TopRight, -5, -6));
        var parent = new Node().Sized(200, 200).Anchored(Anchor.BottomLeft).Holding(filling, corner);
        _screen.Holding(parent);
        Assert.Equal(new Rect(10, 40, 160, 140), filling.ScreenBounds());

        parent.Size = new Vector2(400, 300);
        Assert.Equal(new Rect(10, 40, 360, 240), filling.ScreenBounds());
        Assert.Equal(new Rect(345, 234, 50, 60), corner.ScreenBounds());
    }

    [Fact]
    public void ACanvasLaidOutForHalfTheScreenIsDrawnTwiceAsLarge()
    {
        var box = Box(100, 50).Anchored(Anchor.TopLeft);
        Scenes.Add(new Node().With(new Canvas { ReferenceSize = Screen.Size / 2 }).Holding(box));
        Assert.Equal(new Rect(0, 1820, 200, 100), box.ScreenBounds());
    }

    [Fact]
    public void NestedRowsColumnsAndGridsSettleInOneFrameAndSkipHiddenChildren()
    {
        Node[] cells = [Box(), Box(), Box()];
        var (first, second) = (Box(100, 40), Box(60, 20));
        var column = Column(gap: 10, Row(gap: 20, first, Box(500, 500).Hidden(), second), Grid(columns: 2, new Vector2(30), gap: 4, cells));
        _screen.Holding(column.Anchored(Anchor.BottomLeft));
        _world.Tick();

        Assert.Equal(new Vector2(180, 114), column.Size);
        Assert.Equal(new Rect(0, 74, 100, 40), first.ScreenBounds());
        Assert.Equal(new Rect(120, 84, 60, 20), second.ScreenBounds());
        Assert.Equal(new Rect(58, 0, 30, 30), cells[2].ScreenBounds());
    }

    [Fact]
    public void AScrollViewCoastsAfterASwipeAndComesToRestBetweenItsEnds()
    {
        _screen.Holding(Scroller(new Node().Sized(400, 3000).As(out Node content)).Sized(400, 1000).As(out ScrollView view));
        _world.Drag(new Vector2(540, 700), new Vector2(540, 1000));
        var released = content.AnchoredPosition.Y;
        _world.Play(seconds: 3);
        Assert.InRange(released, 300, 350);
        Assert.InRange(content.AnchoredPosition.Y, released + 100, 2000);

        _world.Wheel(Screen.Size / 2, notches: -40);
        _world.Play(seconds: 3);
        Assert.Equal((2000, 0), (content.AnchoredPosition.Y, view.NormalizedPosition.Y));
    }

    [Theory]
    [InlineData("Splash", false)]
    [InlineData("Supercalifragilistic", true)]
    [InlineData("Supercalifragilistic ", true)]
    [InlineData("Many small words that wrap and then have to shrink as well to fit", true)]
    [InlineData("<sprite name=\"Suds\"> <size=300%>12345678</size>", true)]
    public void TextShrinksOnlyAsNeededAndNeverLeavesItsBox(string text, bool shrinks)
    {
        TextBox(Lettering.Body, out var label, width: 300, height: 100, text);
        Assert.Equal(shrinks, label.FittedSize < Lettering.Body.Size);
        Assert.InRange(label.TextSize.X, 100, 300);
        Assert.InRange(label.TextSize.Y, 1, 110);
    }

    // A box a little too narrow for the text leaves the last word, or the last two, on a line of their own. A word on its own
    // is taken up into lines of about one length, as many as before; two words keep the line, unless the label evens its lines.
    [Theory]
    [InlineData(1, false, 0.7f)]
    [InlineData(2, false, 1f)]
    [InlineData(2, true, 0.7f)]
    public void AWrappedParagraphDoesNotEndOnAWordOfItsOwn(int wordsLeftOver, bool evens, float mostOfOneLine)
    {
        const string Text = "Your save was unreadable, so Bix took the one before.";
        var words = Text.Split(' ');
        var firstLine = Width(string.Join(' ', words[..^wordsLeftOver]));
        var label = Wrapped(Text, width: firstLine + 4);
        Assert.Equal(Wrapped("One\nTwo", width: 1000).TextSize.Y, label.TextSize.Y);
        Assert.InRange(label.TextSize.X, 0, mostOfOneLine * firstLine);
        if (wordsLeftOver == 2 && !evens) Assert.Equal(firstLine, label.TextSize.X, tolerance: 0.5f);

        Label Wrapped(string text, float width)
        {
            var wrapped = new Label(Lettering.Body, text) { Wraps = true, FitsHeight = true, EvensLines = evens };
            _screen.Holding(new Node().Sized(width, 0).With(wrapped));
            return wrapped;
        }

        float Width(string text) => Wrapped(text, width: 10_000).TextSize.X;
    }

    const string Tickles = "We need <sprite name=\"Suds\">\u00a0suds! Tap me. I fizz when tickled.";

    // Bix's lines wrapped wherever a line was full: "Tap me. I / fizz when / tickled.", "Oh! Hello! I'm / Bix. I'm a". Broken
    // at phrases, on as many lines, they end where his sentences do, and never on a lone "I".
    [Theory]
    [InlineData(342, Tickles, "We need / * suds! / Tap me. I fizz / when tickled.")]
    [InlineData(312, Tickles, "We need / * suds! / Tap me. / I fizz when / tickled.")]
    [InlineData(412, "Oh! Hello! I'm Bix. I'm a bath bomb with a dream.", "Oh! Hello! / I'm Bix. / I'm a bath bomb / with a dream.")]
    [InlineData(684, "Up, up, up! Take her to level 5.", "Up, up, up! / Take her to level 5.")]
    public void AParagraphBrokenAtPhrasesEndsItsLinesWhereItsSentencesDo(float width, string text, string lines)
    {
        var (plain, phrased) = (Wrapped(breaksAtPhrases: false), Wrapped(breaksAtPhrases: true));
        Assert.Equal(lines, string.Join(" / ", phrased.Lines).Replace('\u00a0', ' '));
        Assert.Equal(plain.Lines.Count, phrased.Lines.Count);
        Assert.InRange(phrased.TextSize.X, 0, width);

        Label Wrapped(bool breaksAtPhrases)
        {
            var wrapped = new Label(Lettering.Speech, text) { Wraps = true, BreaksAtPhrases = breaksAtPhrases };
            _screen.Holding(new Node().Sized(width, 0).With(wrapped));
            return wrapped;
        }
    }

    // A title that fits keeps its one line as it was; one that would shrink much takes two, larger, on the ribbon's face, which
    // grows so that they keep clear of its edges. They had filled it from top to bottom, and then the first line still rode on,
    // and then close under, the highlight along the face's top.
    [Theory]
    [InlineData("Settings", 1)]
    [InlineData("A Very Long Announcement About Ducks", 2)]
    public void ARibbonsTitleTakesTwoLinesBeforeItShrinksMuch(string title, int lines)
    {
        const float RibbonHeight = 150, Tails = 50, HighlightFoot = 28;
        var ribbon = Ribbon(Tone.Violet, out var label, title: title);
        _screen.Holding(ribbon);
        _world.Tick();
        Assert.InRange(LinesHeight(label), 1, ribbon.Size.Y - Tails - 2 * Space.Tiny);
        if (lines == 1) Assert.Equal(RibbonHeight, ribbon.Size.Y);
        var linesBelowTop = ribbon.Size.Y / 2 - (label.Node.LocalPosition.Y + LinesHeight(label) / 2);
        Assert.True(
            lines == 1 || linesBelowTop >= HighlightFoot + Space.Small, $"The first line rises to {linesBelowTop} under the ribbon's top.");
        Text(Lettering.Title, out var oneLine, label.Node.Size.X, title);
        Assert.Equal(lines, LinesOf(label));
        if (lines == 1) Assert.Equal((oneLine.FittedSize, oneLine.TextSize), (label.FittedSize, label.TextSize));
        else Assert.True(label.FittedSize > oneLine.FittedSize * 1.15f, $"{label.FittedSize} on two lines, {oneLine.FittedSize} on one.");
        Assert.InRange(LinesHeight(label), 1, label.WrappedHeight);
        Assert.InRange(label.TextSize.X, 1, label.Node.Size.X);
    }

    // On two lines a caption keeps further from the face's sides, and still reads at about the small lettering's size, where it
    // was squeezed to a size that did not; on one it is as it always was. Either way it stays on the face.
    [Theory]
    [InlineData("No thanks", 1)]
    [InlineData("Yes please, and make it snappy", 2)]
    public void AButtonsCaptionOnTwoLinesKeepsClearOfTheFacesEdges(string text, int lines)
    {
        TextButton(Tone.Green, out var label, text: text);
        TextBox(label.Style, out var plain, label.Node.Size.X, label.Node.Size.Y, text);
        Assert.Equal(lines, LinesOf(label));
        var room = label.Node.Size - (lines == 1 ? Vector2.Zero : 2 * label.WrappedInset);
        Assert.True(label.TextSize.X <= room.X && LinesHeight(label) <= room.Y, $"{label.TextSize} in {room}.");
        var face = label.Node.Parent!.Size;
        Assert.True(LinesHeight(label) < face.Y - Space.Small && label.TextSize.X < face.X - Space.Large, $"{label.TextSize} on {face}.");
        if (lines == 1) Assert.Equal(plain.TextSize, label.TextSize);
        else Assert.InRange(label.FittedSize, 0.9f * Lettering.OnArtSmall.Size, Lettering.OnArt.Size);
    }

    // A dialog's answers grow taller together for a long caption, whose lines then keep clear of the face's sides as of its top
    // and bottom, at a size that reads: they had filled the face from edge to edge. The short answer gives the long one some of
    // its width, so that it takes two lines rather than three beside a one-line "No thanks".
    [Fact]
    public void AnswersGrownForALongCaptionLeaveItRoomOnEverySide()
    {
        var (left, right) = (TextButton(Tone.Blue, out var no, AnswerWidth, text: "No thanks"),
            TextButton(Tone.Green, out var yes, AnswerWidth, text: "Yes please, and make it snappy"));
        _screen.Holding(Row(Space.Medium, left, right).With(FittingCaptions((left, no), (right, yes))));
        _world.Tick();

        Assert.Equal((1, 2), (LinesOf(no), LinesOf(yes)));
        Assert.Equal(2 * AnswerWidth, left.Size.X + right.Size.X, tolerance: 0.01f);
        Assert.True(left.Size.X < right.Size.X && no.TextSize.X <= no.Node.Size.X, $"{no.TextSize} in {left.Size}, beside {right.Size}.");
        Assert.Equal(left.Size.Y, right.Size.Y);
        Assert.True(right.Size.Y > ButtonHeight, $"The answers stayed {right.Size.Y} high.");
        var face = yes.Node.Parent!.Size;
        Assert.True(yes.TextSize.X <= face.X - Space.Large - 2 * Space.Medium, $"{yes.TextSize} on {face}.");
        Assert.True(LinesHeight(yes) <= face.Y - Space.Large, $"{yes.TextSize} on {face}.");
        Assert.InRange(yes.FittedSize, 0.8f * yes.Style.Size, yes.Style.Size);
    }

    // A longest width narrower than the box shrinks only a text wider than it, which stays centred in the box; a text that fits is
    // placed to the hair where it was without one. A collect bar's time had run up to the bar's end.
    [Theory]
    [InlineData("2s", false)]
    [InlineData("2m 17s", true)]
    public void ALongestWidthShrinksOnlyWhatIsWiderAndLeavesTheRestWhereItWas(string text, bool shrinks)
    {
        const float BoxWidth = 200, Longest = 100;
        var (plain, capped) = (Placed(float.PositiveInfinity), Placed(Longest));
        Assert.Equal(shrinks, capped.FittedSize < plain.FittedSize);
        Assert.InRange(capped.TextSize.X, 1, Longest);
        if (!shrinks) Assert.Equal(plain.InkRect, capped.InkRect);
        Assert.Equal(-BoxWidth / 2, capped.InkRect.Center.X, tolerance: 0.01f);

        Label Placed(float longest)
        {
            var label = new Label(Lettering.OnInk, text) { MaxWidth = longest };
            _screen.Holding(new Node().Sized(BoxWidth, 50).Anchored(Anchor.Right, -16).With(label));
            return label;
        }
    }

    [Fact]
    public void ALabelsWordsAreFoundWhereTheyWillBeDrawnBeforeTheyFirstAre()
    {
        var words = new Node().Sized(0, 40).Anchored(Anchor.Bottom).With(new Label(Lettering.Body, "Find me!") { FitsWidth = true });
        var badge = Box(120, 120).Anchored(Anchor.Center).Holding(words);
        _screen.Holding(badge);

        var beforeDrawn = badge.ScreenTextBounds();
        using var picture = _world.Picture();
        Assert.Equal(badge.ScreenTextBounds(), beforeDrawn);
        Assert.True(beforeDrawn is [{ Width: > 60 }], $"The words are seen at {string.Join(", ", beforeDrawn)}.");
    }

    // Without the spacing above the first line and below the last.
    static float LinesHeight(Label label) => label.TextSize.Y - (label.Style.LineHeight - 1) * label.FittedSize;

    static int LinesOf(Label label) => (int)MathF.Round(label.TextSize.Y / (label.FittedSize * label.Style.LineHeight));

    static Node Box(float width = 0, float height = 0) => new Node().Sized(width, height).Solid();
}
