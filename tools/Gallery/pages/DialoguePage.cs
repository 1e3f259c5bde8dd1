/// <summary>Every dialogue layout and every hand hint.</summary>
sealed class DialoguePage : IGalleryPage
{
    const string Line = "I have counted the ducks twice, and I am fairly sure one is a sponge.";

    public string Name => "dialogue";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        foreach (var location in Enum.GetValues<DialogueBox.Location>())
        {
            if (location == DialogueBox.Location.Top) DialogueBox.Instance.OpenDialogue(Line, location, "OK");
            else DialogueBox.Instance.OpenDialogue(Line, location, showBackdrop: true, closeOnClick: true, showAdvance: true);
            // Long enough after the last layout for the visitors that its box eased out to have come back whole.
            album.AddSettled(1.2, location.ToString(), game);
        }

        DialogueBox.Instance.CloseDialogue();

        // Each glove alone, as a lesson shows it: the tapping one on the tub's level button, as the lessons tap it to buy a
        // level (a running bar, which a tap does not collect, is never tapped), and the pointing one on controls, placed by their
        // own rule; the dragging one swiping the ground as the second tub's lesson does, and the pinching one on the lawn.
        TutorialClicker.Instance.ClickAt(game.Find("LevelView_WoodTub"), Vector3.Zero, newRotation: 0, speed: 1);
        album.AddSettled(0.3, "hints", game);
        album.AddSettled(1.3, "hints-later", game);
        TutorialClicker.Instance.Hide();

        TutorialPointer.Instance.PointAt(game.Find("LevelView_ClawfootTub"), new Vector3(100, 0, 0), lockRotation: false, 0);
        album.AddSettled(0.3, "hints-point", game);
        TutorialPointer.Instance.Hide();

        TutorialDragger.Instance.DragAt(Vector3.Zero, new Vector3(0, 240, 0), new Vector3(0, -240, 0), duration: 0.7f);
        album.AddSettled(0.3, "hints-drag", game);
        album.AddSettled(0.6, "hints-drag-later", game);
        TutorialDragger.Instance.Hide();

        TutorialPincher.Instance.PinchInAt(new Vector2(290, 100), Vector3.Zero);
        album.AddSettled(0.3, "hints-pinch", game);
        album.AddSettled(0.6, "hints-pinch-later", game);
    }
}
