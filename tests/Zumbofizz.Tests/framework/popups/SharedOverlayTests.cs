public sealed class SharedOverlayTests : IDisposable
{
    readonly HeadlessWorld _world = new();
    readonly List<BasicAnswerPopup.Button> _answers = [];

    public SharedOverlayTests() => Scenes.Add(SharedOverlays.Build());

    static BasicAnswerPopup Questions => BasicAnswerPopup.Instance;

    static bool IsBlocked => Input.NodeAt(new Vector2(20, 20)) is not null;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Left", "Yes", BasicAnswerPopup.Button.Left)]
    [InlineData("Right", "Yes", BasicAnswerPopup.Button.Right)]
    [InlineData("Center", null, BasicAnswerPopup.Button.Center)]
    public void AQuestionWaitsForOneOfItsButtons(string button, string? secondText, BasicAnswerPopup.Button answer)
    {
        Questions.OpenPopupWithAnswer("Bath?", "Now?", _answers.Add, "No", secondText);
        _world.Play(0.5);
        _world.PressEscape();
        _world.Tap(new Vector2(20, 20));
        Assert.Empty(_answers);
        Assert.Equal(secondText is null, _world.CanTap("Center"));
        Assert.Equal(secondText is not null, _world.CanTap("Left"));

        _world.Tap(button);
        Assert.Equal([answer], _answers);
        Assert.False(Questions.IsClosed() || _world.CanTap(button));

        _world.PlayUntil(Questions.IsClosed, mostSeconds: 0.5);
        Assert.Empty(PopupStackHelper.stack);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void OneAnswerEndsBothWaitsOfAQuestionAskedTwice()
    {
        Questions.OpenPopupWithAnswer("First", "", _answers.Add, "OK");
        Questions.OpenPopupWithAnswer("Second", "", _answers.Add, "No", "Yes");
        _world.Play(0.5);
        _world.Tap("Right");
        _world.Tick();

        Assert.Equal([BasicAnswerPopup.Button.Right, BasicAnswerPopup.Button.Right], _answers);
        Assert.Empty(PopupStackHelper.stack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuestionCutShortLeavesNothingBehind(bool askerStops)
    {
        var asking = Spinner.Instance.StartRoutine(Questions.OpenLocalizedPopupAndWait("Bath?", "Now?", "string_Generic_OkButton"));
        _world.Play(0.5);
        Assert.True(_world.Shows("OK"));

        if (askerStops) asking.Stop();
        else PopupManager.Instance.CloseAllPopups();
        _world.Play(0.5);

        Assert.True(asking.IsDone && Questions.IsClosed());
        Assert.Equal(BasicAnswerPopup.Button.None, Questions.SelectedButton);
        Assert.Empty(PopupStackHelper.stack);
    }

    [Theory]
    [InlineData("++-", true)]
    [InlineData("++--", false)]
    [InlineData("-+", true)]
    [InlineData("+-+", true)]
    [InlineData("+-+-", false)]
    public void TheBusyIndicatorShowsExactlyWhileARequestIsOpen(string requests, bool busy)
    {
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
