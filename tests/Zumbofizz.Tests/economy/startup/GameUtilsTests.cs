/// <summary>
/// Checks how GameUtils shortens numbers and fades a node tree, and how the loading screen is made,
/// shown and hidden. The last two tests run in a HeadlessWorld, where fades and routines advance as
/// the test plays time or frames.
/// </summary>
public sealed class GameUtilsTests
{
    /// <summary>
    /// Below a thousand a number is printed whole, and so is -5000. From 1000 up it is divided and
    /// keeps one decimal: 1,500,000 / 1,000,000 gives "1.5M".
    /// </summary>
    [Theory]
    [InlineData(999, "999"), InlineData(-5000, "-5000"), InlineData(1000, "1.0K"), InlineData(1_500_000, "1.5M")]
    [InlineData(2_000_000_000, "2.0B")]
    public void ShortNumbersKeepOneDecimal(int number, string text) => Assert.Equal(text, GameUtils.NumberToRoundedString(number));

    [Fact]
    public void AFadeCoversTheWholeTreeAndReportsOnceUnlessThereIsNothingToFade()
    {
        using var world = new HeadlessWorld();
        var tree = Scenes.Add(new Node().With(new Image(), out var outer).Holding(new Node().With(new Image(), out var inner)));
        var reports = 0;
        GameUtils.TweenGraphicAlpha(tree, 0.25f, 0.5f, () => reports++);
        // The tree holds images and no rig, so this fade has nothing to work on: its callback
        // stays silent, and the alphas end at 0.25, not 0.
        GameUtils.TweenSkeletonAlpha(tree, 0, 0.5f, () => reports++);

        world.Play(seconds: 1);
        Assert.Equal((0.25f, 0.25f, 1), (outer.Alpha, inner.Alpha, reports));
    }

    [Fact]
    public void TheLoadingScreenIsMadeOnceAndHiddenAtTheEnd()
    {
        using var world = new HeadlessWorld();
        var loading = new ZumbofizzLoadingController
        {
            _LoadingScreenPrefab = () =>
                new Node().With(new Rig("bix"), out var rig).With(new LoadingScreenController { _FidgetSpinner = rig }),
        };
        Scenes.Add(new Node().With(loading));
        // Asking twice must still leave a single child, which the next assertion checks.
        for (var asked = 0; asked < 2; asked++) Run(loading.CreateLoadingScreen());
        var screen = Assert.Single(loading.Node.Children);

        loading.HandleLoadingStarted();
        loading.HandleSceneActivation();
        Run(loading.FinishLoadingScreen());
        // Read before the extra second, so that the comparison shows the progress standing still
        // once the screen has finished.
        var progress = loading.ActivateProgress;
        world.Play(seconds: 1);
        Assert.Equal((false, progress), (screen.Active, loading.ActivateProgress));

        void Run(IEnumerable<Wait> routine)
        {
            loading.StartRoutine(routine);
            world.Frames(3);
        }
    }
}
