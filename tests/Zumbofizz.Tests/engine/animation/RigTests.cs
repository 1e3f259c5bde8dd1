/*
 * Poses a small puppet rig in a studio and reads the result back from pixels, outlines, events and
 * error messages. Each test opens its own `RigStudio`, shows one or more rigs, changes them
 * through `Play`, `Wear`, `Tint` or `Material`, and moves time on with `studio.Play`. Points are
 * measured from the middle of the picture with y upwards, so the body lies at (0, 0), the hand at
 * (100, 0) and the hat at (0, 100). The mistake tests change the puppet's JSON text before it is
 * loaded.
 */
using SkiaSharp;

public sealed class RigTests
{
    [Fact]
    public void ChildrenFollowTheirParentClockwiseAndClipsSwitchPieces()
    {
        using var studio = new RigStudio();
        var rig = studio.Show();
        Assert.Equal(SKColors.Red, studio.ColorAt(100, 0));

        // A clockwise quarter turn of the body carries the hand from (100, 0) to (0, -100) and
        // leaves black where it was.
        rig.Play("turn");
        studio.Play(2);
        Assert.Equal((SKColors.Black, SKColors.Red), (studio.ColorAt(100, 0), studio.ColorAt(0, -100)));

        // Without a fade the punch replaces the turned pose before any time passes: the hand is at
        // (160, 0) at once, still red, and only later changes to its lime piece.
        Assert.Equal(0.5f, rig.Play("punch", fade: 0).Length);
        Assert.Equal(SKColors.Red, studio.ColorAt(160, 0));
        studio.Play(0.3);
        Assert.Equal(SKColors.Lime, studio.ColorAt(160, 0));
    }

    [Fact]
    public void SkinsTintsAndMaterialsDressOneRigAndLeaveTheOthersAlone()
    {
        using var studio = new RigStudio();
        var rig = studio.Show();
        rig.Wear("gloved");
        Assert.Equal((SKColors.Blue, SKColors.Black), (studio.ColorAt(100, 0), studio.ColorAt(0, 100)));

        // "grand" wears "gloved" underneath, which is why the hand stays blue although only
        // "grand" is named.
        rig.Wear("grand");
        rig.Material = new Material();
        rig.Material.SetColor("Shirt", new Color(1, 0, 1));
        rig.Tint("bo*", new Color(1, 1, 0));
        Assert.Equal((SKColors.Blue, SKColors.Yellow), (studio.ColorAt(100, 0), studio.ColorAt(0, 100)));
        // The white body takes the shirt's (1, 0, 1) times the tint's (1, 1, 0), which leaves (1,
        // 0, 0), red. The same tint on the blue hand would have made it black, so "bo*" must not
        // reach it.
        Assert.Equal(SKColors.Red, studio.ColorAt(0, 0));
        rig.Material.SetFloat("Lights", 0);
        Assert.Equal(SKColors.Black, studio.ColorAt(100, 0));

        // The second rig covers the first at the same place and shows the plain colours, so
        // nothing set on the first may be kept in what rigs share.
        studio.Show();
        Assert.Equal((SKColors.Red, SKColors.White), (studio.ColorAt(100, 0), studio.ColorAt(0, 0)));
    }

    // The body and the hand stand 40 apart: the outline keeps the air between them, follows the turn, and leaves out a dimmed hand.
    [Fact]
    public void ARigsSolidOutlineOnTheScreenIsItsShownPiecesAlone()
    {
        using var studio = new RigStudio();
        var rig = studio.Show();
        bool Covers(float x, float y) =>
            ScreenPlaces.ScreenSolidOutline([rig.Node], cell: 8).Any(solid => solid.Contains(Screen.Size / 2 + new Vector2(x, y)));
        Assert.Equal((true, false, true, false), (Covers(0, 0), Covers(60, 0), Covers(100, 0), Covers(0, 100)));

        rig.Play("turn");
        studio.Play(2);
        Assert.Equal((false, true), (Covers(100, 0), Covers(0, -100)));

        rig.Material = new Material();
        rig.Material.SetFloat("Lights", 0);
        Assert.Equal((true, false), (Covers(0, 0), Covers(0, -100)));
    }

    // A face is seen with all that hangs on it and shows: the hat only once a skin shows it, the hand only while it is lit.
    [Theory]
    [InlineData("hand", "false true false", "false false false")]
    [InlineData("body", "true true false", "true false true")]
    public void ARigsFacesOnTheScreenAreItsFacePartsAndWhatHangsOnThem(string face, string plain, string grandAndDark)
    {
        // Steps past the name, its two quotes and the three characters of ": {", so the new field
        // lands just inside the part's brace: for "hand" that is 4 + 5 = 9 characters.
        var part = RigStudio.Puppet.IndexOf($"\"{face}\": {{", StringComparison.Ordinal) + face.Length + 5;
        var puppet = RigStudio.Puppet.Insert(part, " \"face\": true,");
        using var studio = new RigStudio(puppet);
        var rig = studio.Show();
        string Seen() => string.Join(' ', new[] { new Vector2(0, 0), new Vector2(100, 0), new Vector2(0, 100) }
            .Select(point => ScreenPlaces.ScreenFaces().Any(seen => seen.Contains(Screen.Size / 2 + point)) ? "true" : "false"));
        Assert.Equal(plain, Seen());

        rig.Wear("grand");
        rig.Material = new Material();
        rig.Material.SetFloat("Lights", 0);
        Assert.Equal(grandAndDark, Seen());
    }

    [Theory]
    [InlineData(false, "go half turn")]
    [InlineData(true, "go half go turn half go turn")]
    public void EventsAndCompletionComeOnceForEachPass(bool loop, string expected)
    {
        using var studio = new RigStudio();
        var rig = studio.Show();
        List<string> heard = [];
        rig.EventReached += heard.Add;
        rig.Completed += track => heard.Add(track.ClipName);

        // 2.2 seconds take the loop through two passes and just into a third. At each seam the
        // next pass's "go" is heard before the completion of the pass that ended.
        var turn = rig.Play("turn", loop);
        studio.Play(2.2);
        Assert.Equal((expected, !loop), (string.Join(' ', heard), turn.IsDone));
    }

    [Fact]
    public void ClipsCrossFadeExceptOnARigShownAfresh()
    {
        using var studio = new RigStudio();
        var rig = studio.Show();
        studio.Play(1);
        rig.Play("aside", fade: 0.2f).Then("idle");
        studio.Play(0.1);
        // Half of the 0.2 second fade has gone, so the body is halfway from 0 to 60. It is still
        // at 60 once "idle" has taken over.
        Assert.Equal(30, rig.PivotOf("body").X, 0.1f);
        studio.Play(0.9);
        Assert.Equal(("idle", 60), (rig.ClipName, rig.PivotOf("body").X));

        // Hiding and showing the node drops the old pose, so "turn" starts at 0 at once; a fade
        // would still hold the body near 60 here.
        rig.Node.Active = false;
        rig.Node.Active = true;
        rig.Play("turn");
        Assert.Equal(0, rig.PivotOf("body").X);
    }

    [Fact]
    public void AMissingSkinIsLoggedAndTheOthersAreStillWornAsGiven()
    {
        using var studio = new RigStudio();
        studio.Log.ExpectError("has no skin \"cape\"");
        var (first, second) = (studio.Show(), studio.Show());
        string[] skins = ["cape", "gloved"], plain = ["gloved"];
        first.Wear(skins);
        second.Wear(plain);
        // Changing both arrays after the calls shows that a rig must keep its own list of skins,
        // not the caller's array.
        skins[1] = plain[0] = "grand";
        Assert.Equal(["gloved", "gloved"], first.Worn.Concat(second.Worn));
        Assert.Equal(SKColors.Blue, studio.ColorAt(100, 0));
        Assert.True(studio.Log.Has("cape"));
    }

    [Fact]
    public void AMissingClipIsLoggedAndStillCompletes()
    {
        using var studio = new RigStudio();
        studio.Log.ExpectError("has no clip \"fly\"");
        // A missing clip still gives a track, and that track must end, or whoever waits for it
        // would wait for ever.
        var track = studio.Show().Play("fly");
        studio.Play(0.1);
        Assert.True(track.IsDone && studio.Log.Has("fly"));
    }

    [Theory]
    [InlineData("\"wave 10\"", "\"wobble 10\"", "clips.idle.parts.body.y: \"wobble\" is not a shorthand")]
    [InlineData("0:0, 1:90", "1:0, 0:90", "clips.turn.parts.body.rot: the keys are out of order")]
    [InlineData("0.5:fist", "0.5:foot", "clips.punch.parts.hand.piece: there is no piece \"foot\"")]
    [InlineData("\"pivot\": [0, 0]", "\"parent\": \"hand\"", "is its own ancestor")]
    [InlineData("\"hidden\"", "\"hiden\"", "parts.hat.hiden: is not a known field")]
    [InlineData("[\"hat\"]", "[\"cap\"]", "skins.grand.show.0: there is no part \"cap\"")]
    [InlineData("[\"gloved\"]", "[\"grand\"]", "skins.grand: is worn underneath itself")]
    public void AMistakeIsReportedWithItsFileAndField(string right, string wrong, string complaint)
    {
        // `Replace` returns the text unchanged when nothing matches. The rig would then load and
        // `Throws` would fail, so a row that no longer fits the puppet cannot pass unnoticed.
        using var studio = new RigStudio(RigStudio.Puppet.Replace(right, wrong));
        var message = Assert.Throws<InvalidDataException>(() => new Rig("puppet")).Message;
        Assert.StartsWith("rigs/puppet.json: ", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void EveryRigOfTheGameLoadsAndShowsSomething()
    {
        using var world = new HeadlessWorld();
        Assert.All(Rig.Names.Select(name => new Rig(name)), rig => Assert.True(
            rig.MeasurePose().Width > 0 || rig.ClipNames.Any(clip => ShowsHalfway(rig, clip)), rig.Name));

        // Covers rigs that are empty until a clip shows a piece. Setting `Time` must pose the rig
        // by itself, as no frame runs before the measuring.
        static bool ShowsHalfway(Rig rig, string clip)
        {
            rig.Play(clip).Time = rig.LengthOf(clip) / 2;
            return rig.MeasurePose().Width > 0;
        }
    }

    [Fact]
    public void ASmoothCurveGlidesThroughItsKeysAndNeverBeyondThem()
    {
        var curve = new Curve((0, 0), (1, 9), (2, 10), (3, 0));
        // Runs from -0.1 to 3.09, past both end keys. A plain spline with slopes 5 and -4.5 at the
        // middle keys would reach about 10.7 between 9 and 10.
        Assert.All(Enumerable.Range(-10, 320), step => Assert.InRange(curve.At(step / 100f), 0, 10));
        Assert.Equal(9, curve.At(1));
        // The curve must rise by more than 1 a second through the key at 1; flattening it there
        // would also stay in range, but would not glide.
        Assert.True(curve.At(1.01f) - curve.At(0.99f) > 0.02f);
    }
}
