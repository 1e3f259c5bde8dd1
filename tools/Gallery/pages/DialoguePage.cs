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
        TutorialClicker.Instance.ClickAt(new Vector3(260, 1400, 0), Vector3.Zero, newRotation: 0, speed: 1);
        TutorialDragger.Instance.DragAt(new Vector3(200, 440, 0), Vector3.Zero, new Vector3(0, -200, 0), duration: 1);
        TutorialPincher.Instance.PinchInAt(new Vector2(-280, -200), Vector3.Zero);
        TutorialPointer.Instance.PointAt(new Vector3(540, 700, 0), new Vector3(100, 0, 0));
        album.AddAfter(0.3, "hints", game);
        album.AddAfter(1.3, "hints-later", game);
    }
}
