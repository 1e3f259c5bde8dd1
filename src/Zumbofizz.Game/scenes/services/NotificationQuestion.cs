/*
 * Builds the window that asks about notifications. The widgets come first and hand out the parts
 * the controller needs; the controller is then made from them, bound to the tick box and both
 * answers, and attached to the screen that is returned.
 */
using static Widgets;

public static class NotificationQuestion
{
    public static Node Build()
    {
        var screen = AnimatedPopup("NotificationQuestion",
            DialogFrame("string_Notification_Title",
                new Node("Picture").Sized(DialogContentWidth, 330).Holding(
                    Rays(420, Palette.Gold),
                    new Node("Bix").At(-50, -160)
                        .With(new Rig(MascotModels.RigName, Constants.DefaultCostumeID) { Looping = "wave" }).With(new EquippedSkin()),
                    Icon("bell", 170).At(190, 60).Rocking(degrees: 16, seconds: 0.6f)),
                Paragraph(out var body),
                TickBox("string_Notification_DontAsk", out var tick).Named("DontAsk").As(out var dontAsk),
                Row(Space.Medium,
                    TextButton(Tone.Blue, "string_Generic_NoButton").Named("No").As(out var no),
                    TextButton(Tone.Green, "string_Generic_YesButton").Named("Yes").As(out var yes))),
            out var popup);

        // The body paragraph is built without a text key, so its label is handed over for the
        // controller to fill. The click handlers below need this instance, which is why it is made
        // before they are bound.
        var question = new NotificationsController { _PopupView = popup, _DontShowOnContainer = tick, _BodyText = body };
        dontAsk.OnClick(question.HandleDontShowClicked);
        no.OnClick(question.HandleNoClicked);
        yes.OnClick(question.HandleYesClicked);
        return screen.With(question);
    }
}
