using System.Text.RegularExpressions;

static class LessonChecks
{
    /// <summary>The line that Bix is saying, as it is shown.</summary>
    public static string SaidLine() =>
        DialogueBox.Instance._Dialogues.First(layout => layout.Container.IsActiveInScene).Text.Text;

    public static string LastNumber(string text) => Regex.Matches(text, @"[0-9][0-9,.]*").Last().Value.TrimEnd('.', ',');

    /// <summary>No line of Bix's covers the spot that his glove taps.</summary>
    public static void HandIsInPlainSight()
    {
        if (NewPlayer.TappedSpot is not { } spot || DialogueBox.Existing is not { Popup.IsOpen: true } box) return;
        var met = Input.NodeAt(spot);
        Assert.True(met?.IsUnder(box.Node) == false, $"The hand at {spot} meets {met} in {string.Join(", ", NewPlayer.Steps())}.");
    }

    /// <summary>No hold is left on, and nothing is left blocked, lifted or switched off.</summary>
    public static void ParkIsFree(HeadlessGame game)
    {
        game.Play(seconds: 0.3);
        var park = game.Park;
        Assert.False(park.InLesson || TutorialCanvas.IsShowing || DialogueBox.IsShowing);
        Assert.Null(NewPlayer.TappedSpot);
        Assert.DoesNotContain(park.GetTutorialCheckpoint("RankCheckpoint"), (float[])[30, 35]);
        Assert.Equal(0, park.GetTutorialCheckpoint("FireworkCheckpoint"));
        Assert.True(park.FlybysEnabled && game.Flybys.BubbleBurstEnabled && game.ParkScreen.CanScroll);
        Assert.True(game.Bix()._DragContainer.Enabled && game.Bix().Node.Require<Button>().Interactable);
    }
}
