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
            album.AddAfter(0.5, location.ToString(), game);
        }

        DialogueBox.Instance.CloseDialogue();
        // The tapping and the pointing glove on controls, as lessons show them; the dragging and pinching ones on the grass.
        TutorialClicker.Instance.ClickAt(game.Find("CompletionBar_WoodTub"), Vector3.Zero, newRotation: 0, speed: 1);
        TutorialDragger.Instance.DragAt(new Vector3(-100, 120, 0), Vector3.Zero, new Vector3(200, 0, 0), duration: 1);
        TutorialPincher.Instance.PinchInAt(new Vector2(200, -200), Vector3.Zero);
        TutorialPointer.Instance.PointAt(game.Find("LevelView_ClawfootTub"), new Vector3(100, 0, 0), lockRotation: false, 0);
        album.AddAfter(0.3, "hints", game);
        album.AddAfter(1.3, "hints-later", game);
    }
}
