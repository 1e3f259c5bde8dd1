using SkiaSharp;

/// <summary>Whatever fades as a whole is drawn as one picture: where its parts overlap, only the front one shows, faded.</summary>
public sealed class FadeTests
{
    // A white body with a red hand held in front of its middle, and a clip that fades the body and so the hand with it.
    const string Puppet = """
        {
          "sheet": "puppet",
          "parts": { "body": { "pivot": [0, 0] }, "hand": { "parent": "body", "at": [-100, 0] } },
          "clips": { "vanish": { "length": 1, "parts": { "body": { "alpha": 0.5 } } } }
        }
        """;

    static readonly SKColor HalfRed = new(128, 0, 0), HalfWhite = new(128, 128, 128), HalfBlue = new(0, 0, 128);

    [Theory]
    [InlineData("its own alpha")]
    [InlineData("a clip that fades the body")]
    [InlineData("a group on its node")]
    [InlineData("a group that also holds a blue patch")]
    public void AFadingRigShowsOnlyItsFrontPiecesWhereTheyOverlap(string fade)
    {
        using var studio = new RigStudio(Puppet);
        var rig = studio.Show();
        switch (fade)
        {
            case "its own alpha":
                rig.Alpha = 0.5f;
                break;
            case "a clip that fades the body":
                rig.Play("vanish", fade: 0);
                break;
            default:
                rig.Node.Attach(new CanvasGroup { Alpha = 0.5f });
                break;
        }

        var patched = fade.EndsWith("patch", StringComparison.Ordinal);
        if (patched) rig.Node.Holding(new Node("Patch").Sized(20, 20).With(new Image { Color = new Color(0, 0, 1) }));
        studio.Play(0.1);

        AssertNear(patched ? HalfBlue : HalfRed, studio.ColorAt(0, 0));
        AssertNear(HalfRed, studio.ColorAt(15, 0));
        AssertNear(HalfWhite, studio.ColorAt(-30, 30));
    }

    [Fact]
    public void AFadingGroupCanStillBePressedAndAMaskStillHidesWhatFollowsIt()
    {
        using var world = new HeadlessWorld();
        var fading = new Node("Fading").Sized(100, 100).With(new CanvasGroup { Alpha = 0.5f })
            .Holding(Square("Back"), Square("Front"));
        var cut = new Node("Cut").Sized(100, 100).With(new Mask())
            .Holding(new Node("Inside").At(0, -300).Sized(100, 100).With(new CanvasGroup { Alpha = 0.5f })
                .Holding(Square("Hidden"), Square("AlsoHidden")), Square("After").At(0, -300));
        Scenes.Add(Canvas.OnScreen("Stage").Holding(fading.At(-300, 0), cut.At(300, 300)));

        var middle = Screen.Size / 2;
        Assert.Equal("Front", Input.NodeAt(middle + new Vector2(-300, 0))?.Name);
        Assert.Null(Input.NodeAt(middle + new Vector2(300, 0)));
    }

    [Theory]
    [InlineData(nameof(Parks.New))]
    [InlineData(nameof(Parks.MidGame))]
    [InlineData(nameof(Parks.Full))]
    public void AParkAtRestDrawsNoLayer(string park)
    {
        using var game = HeadlessGame.Start(park switch
        {
            nameof(Parks.New) => Parks.New,
            nameof(Parks.MidGame) => Parks.MidGame,
            _ => Parks.Full,
        });
        for (var second = 0; second < 5; second++)
        {
            game.Play(seconds: 1);
            using var picture = game.Picture(width: 360);
            Assert.Equal(0, game.LayersDrawn);
        }
    }

    static Node Square(string name) => new Node(name).Sized(80, 80).With(new Image { CatchesPointer = true });

    static void AssertNear(SKColor expected, SKColor actual)
    {
        const int Tolerance = 3;
        Assert.True(
            Math.Abs(expected.Red - actual.Red) <= Tolerance && Math.Abs(expected.Green - actual.Green) <= Tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= Tolerance,
            $"Expected about {expected}, saw {actual}.");
    }
}
