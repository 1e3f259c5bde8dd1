/// <summary>
/// Checks that Escape leaves the store open while the dialogue box is over it and closes the store
/// once the box has gone, with a second played after each press for closings to finish.
/// </summary>
public sealed class BackKeyTests
{
    [Fact]
    public void TheDialogueBoxKeepsTheBackKeyFromTheScreenBeneath()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.OpenStore();
        DialogueBox.Instance.Popup.OpenPopup();
        PressEscapeAndSettle();
        Assert.Single(PopupStackHelper.stack);

        DialogueBox.Instance.Popup.ClosePopup();
        game.PlayUntil(() => !DialogueBox.IsShowing);
        PressEscapeAndSettle();
        Assert.Empty(PopupStackHelper.stack);

        void PressEscapeAndSettle()
        {
            game.PressEscape();
            game.Play(seconds: 1);
        }
    }
}
