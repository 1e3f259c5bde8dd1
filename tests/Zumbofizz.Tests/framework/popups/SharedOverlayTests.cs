/// <summary>
/// Tests the question and error popups and the busy indicator that are shared by all screens, built
/// together by SharedOverlays. Questions are opened with a callback or as a routine, answered by
/// tapping a named button, and then checked for leftovers: a blocking backdrop, an entry in
/// PopupStackHelper or a waiting routine. The layout test measures captions against the faces of
/// their buttons.
/// </summary>
public sealed class SharedOverlayTests : IDisposable
{
    readonly HeadlessWorld _world = new();
    readonly List<BasicAnswerPopup.Button> _answers = [];

    public SharedOverlayTests() => Scenes.Add(SharedOverlays.Build());

    static BasicAnswerPopup Questions => BasicAnswerPopup.Instance;

    /// <summary>
    /// Anything that catches input in this corner, such as a backdrop or the busy indicator, covers
    /// the screen.
    /// </summary>
    static bool IsBlocked => Input.NodeAt(new Vector2(20, 20)) is not null;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// With one text the question shows the Center button alone; a second text replaces it by Left
    /// and Right.
    /// </summary>
    [Theory]
    [InlineData("Left", "Yes", BasicAnswerPopup.Button.Left)]
    [InlineData("Right", "Yes", BasicAnswerPopup.Button.Right)]
    [InlineData("Center", null, BasicAnswerPopup.Button.Center)]
    public void AQuestionWaitsForOneOfItsButtons(string button, string? secondText, BasicAnswerPopup.Button answer)
    {
        Questions.OpenPopupWithAnswer("Bath?", "Now?", _answers.Add, "No", secondText);
        _world.Play(0.5);
        // Neither Escape nor a tap beside the question may count as an answer.
        _world.PressEscape();
        _world.Tap(new Vector2(20, 20));
        Assert.Empty(_answers);
        Assert.Equal(secondText is null, _world.CanTap("Center"));
        Assert.Equal(secondText is not null, _world.CanTap("Left"));

        _world.Tap(button);
        Assert.Equal([answer], _answers);
        // The answer arrives with the tap, while the popup is still closing, and by then the
        // button must be dead so that it can't answer twice.
        Assert.False(Questions.IsClosed() || _world.CanTap(button));

        _world.PlayUntil(Questions.IsClosed, mostSeconds: 0.5);
        Assert.Empty(PopupStackHelper.stack);
        Assert.False(IsBlocked);
    }

    // A long answer was lettered at two thirds of the size of the others, to fit a button of the usual height; one on two lines
    // all but touched the face's edges, and three filled a grown button: the lines keep a margin from the face.
    [Theory]
    [InlineData("No", "Yes", false)]
    [InlineData("OK", null, false)]
    [InlineData("No thanks", "Yes please, and make it snappy", true)]
    [InlineData("Read all the terms and conditions", "Accept", true)]
    [InlineData("Accept", "Read all the terms and conditions", true)]
    [InlineData("Read all the terms and conditions", null, true)]
    public void AnAnswerIsLetteredAsLargeAsTheOthersOnAButtonThatGrowsForItAloneWithItsNeighbour(string first, string? second, bool grows)
    {
        Questions.OpenPopup("Terms", "Please read them.", first, second);
        _world.Play(1);

        // These are the captions in use: the single answer has its own label, apart from those of
        // the pair.
        Label[] captions = second is null ? [Questions._CenterButtonText] : [Questions._LeftButtonText, Questions._RightButtonText];
        foreach (var caption in captions)
        {
            var button = caption.Node.GetInParents<Button>()!.Node;
            // The fitting may shrink the letters by a fifth at most; past that the button has to
            // grow instead.
            Assert.True(caption.FittedSize >= 0.8f * caption.Style.Size, $"\"{caption.Text}\" is lettered at {caption.FittedSize:0.0}.");
            Assert.Equal(grows, button.Size.Y > Widgets.ButtonHeight);
            // A short answer's button grows with its long neighbour, so "Accept" gets the same
            // height as the text beside it.
            Assert.Equal(captions[0].Node.GetInParents<Button>()!.Node.Size.Y, button.Size.Y);
            var (lines, face) = (HeadlessWorld.TextArea(caption), button.Child("Face")!.ScreenBounds()!.Value);
            Assert.True(face.Contains(lines.Min) && face.Contains(lines.Max), $"\"{caption.Text}\" at {lines} is off its face at {face}.");
            // The smaller of the two gaps counts, so a caption pushed off centre can't pass on its
            // roomier side.
            var margin = MathF.Min(face.Max.Y - lines.Max.Y, lines.Min.Y - face.Min.Y);
            Assert.True(margin >= Margin, $"\"{caption.Text}\" keeps {margin:0} from the top or the foot of its face.");
        }
    }

    /// <summary>The least room between a caption's lines and the top or the foot of its button's face.</summary>
    const float Margin = 16;

    [Fact]
    public void OneAnswerEndsBothWaitsOfAQuestionAskedTwice()
    {
        Questions.OpenPopupWithAnswer("First", "", _answers.Add, "OK");
        // The second question takes over the open popup, so the tap on Right answers the first
        // callback too, though its own question had only one button.
        Questions.OpenPopupWithAnswer("Second", "", _answers.Add, "No", "Yes");
        _world.Play(0.5);
        _world.Tap("Right");
        _world.Tick();

        Assert.Equal([BasicAnswerPopup.Button.Right, BasicAnswerPopup.Button.Right], _answers);
        Assert.Empty(PopupStackHelper.stack);
    }

    // A notice under an error showed round it, dimmed, with its own "OK" under the error's: it fades while the error stands over
    // it, and comes back once that is answered.
    [Fact]
    public void AQuestionUnderAnotherGivesWayUntilThatOneIsAnswered()
    {
        Questions.OpenPopup("Notice", "Bix has counted the bubbles twice.", "OK");
        _world.Play(0.5);
        ErrorAnswerPopup.Instance.OpenPopup("Oops", "No video just now.", "Fine");
        _world.Play(0.5);
        Assert.True(_world.Shows("No video just now.") && !_world.Shows("Bix has counted the bubbles twice."));
        // Both popups have a button named Center, so the path starts with the popup's name.
        Assert.False(_world.CanTap("BasicAnswerPopup/Center"));

        _world.Tap("ErrorAnswerPopup/Center");
        _world.Play(0.5);
        Assert.True(_world.Shows("Bix has counted the bubbles twice.") && _world.CanTap("BasicAnswerPopup/Center"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuestionCutShortLeavesNothingBehind(bool askerStops)
    {
        // The routine runs on Spinner, so that stopping it stands for an asker that goes away
        // while its question is up.
        var asking = Spinner.Instance.StartRoutine(Questions.OpenLocalizedPopupAndWait("Bath?", "Now?", "string_Generic_OkButton"));
        _world.Play(0.5);
        Assert.True(_world.Shows("OK"));

        // Either way the routine must end, the popup must close, and no button may count as
        // chosen.
        if (askerStops) asking.Stop();
        else PopupManager.Instance.CloseAllPopups();
        _world.Play(0.5);

        Assert.True(asking.IsDone && Questions.IsClosed());
        Assert.Equal(BasicAnswerPopup.Button.None, Questions.SelectedButton);
        Assert.Empty(PopupStackHelper.stack);
    }

    /// <summary>
    /// Each plus opens a request and each minus ends one. Two opened and one ended leaves the
    /// indicator on; a minus with nothing open is ignored, so "-+" ends busy instead of cancelling
    /// out.
    /// </summary>
    [Theory]
    [InlineData("++-", true)]
    [InlineData("++--", false)]
    [InlineData("-+", true)]
    [InlineData("+-+", true)]
    [InlineData("+-+-", false)]
    public void TheBusyIndicatorShowsExactlyWhileARequestIsOpen(string requests, bool busy)
    {
        // With the game's time stopped, the indicator must still fade in and out.
        Time.Scale = 0;
        foreach (var request in requests)
        {
            Spinner.Instance.SetActive(request == '+');
            _world.Frames(4);
        }

        _world.Play(0.5);
        Assert.Equal(busy, IsBlocked);
        Assert.Equal(busy ? 1 : 0, Spinner.Instance._loadingScript!.loadingIcon.Alpha);
    }
}
