using static Widgets;
using State = Toast.State;

/// <summary>How the bank shows itself in the park.</summary>
public static class BankWindows
{
    /// <summary>
    /// The toast is as wide as the gems' pill it hangs under, and leads with the bank's picture inside its left end, where the
    /// pill above has its gem, so that it reads as what the bank holds rather than as a second balance of gems, and no part of it
    /// reaches the screen's edge or the scenery there.
    /// </summary>
    const float ToastWidth = 240, ToastHeight = 72, BankSize = 76, AmountWidth = 112, ToastSeconds = 1.4f;

    static readonly NodeClip Away = new NodeClip(0.1f).Keyed(NodeClip.Self, Channel.Scale, "0:0, 0.1:0");
    static readonly NodeClip Arriving = new NodeClip(0.3f).Keyed(NodeClip.Self, Channel.Scale, "0:0, 0.3:1 OutBack");
    static readonly NodeClip Leaving = new NodeClip(0.25f).Keyed(NodeClip.Self, Channel.Scale, "0:1, 0.25:0 InBack");
    static readonly NodeClip Hop = new NodeClip(0.3f).Keyed(NodeClip.Self, Channel.Scale, "0:1, 0.1:1.25, 0.3:1 OutBack");

    /// <summary>Its node is for the park's readouts to place.</summary>
    public static VezerBankNotification BankToast(VezerReminderPopup reminder)
    {
        var body = new Animator()
            .State(nameof(State.Closed), Away)
            .State(nameof(State.Opening), Arriving)
            .StillState(nameof(State.Open))
            .State(nameof(State.Closing), Leaving)
            .Go(Animator.AnyState, nameof(State.Opening), trigger: Toast.OpenTrigger)
            .Go(nameof(State.Opening), nameof(State.Open), atEnd: true)
            .Go(nameof(State.Open), nameof(State.Closing), trigger: Toast.CloseTrigger)
            .Go(nameof(State.Closing), nameof(State.Closed), atEnd: true);
        var text = new Animator().StillState("Rest").State("Hop", Hop).Go(Animator.AnyState, "Hop", trigger: Toast.PlayTrigger);
        var bankX = Space.Tiny - (ToastWidth - BankSize) / 2;
        var node = new Node("BankToast").Sized(ToastWidth, ToastHeight).Holding(
            Panel(Surface.Pill, ToastWidth, ToastHeight).Solid().Scaled(0).With(body).Holding(
                Picture("store/Bank", BankSize).At(bankX, 4),
                Text(Lettering.Caption, out var amount, AmountWidth).At(bankX + (BankSize + AmountWidth) / 2, 4).With(text)));
        return node.Attach(new VezerBankNotification
        {
            _BodyAnimator = body,
            _TextAnimator = text,
            _DisplayText = amount,
            _MaxOpenTime = ToastSeconds,
            _ReminderPopup = reminder,
        });
    }

    public static Node Reminder(StoreScreenPopup store, out VezerReminderPopup reminder)
    {
        var screen = AnimatedPopup("BankReminder",
            DialogFrame(Ribbon(Tone.Pink, out var title),
                new Node("Stage").Sized(DialogContentWidth, 380).Holding(
                    Rays(540, Palette.Gold), Picture("store/Bank", 400, 360).Rocking()),
                Paragraph(out var message),
                TextButton(Tone.Violet, "string_BankReminder_Go", 480).Named("Go").As(out var go))
            .Closable(out var close),
            out var popup);
        reminder = new VezerReminderPopup { _PopupView = popup, _TitleText = title, _MessageText = message, _StorePopup = store };
        go.OnClick(reminder.HandleGoPressed);
        close.Clicked.Bind(reminder.HandleClosePressed);
        return screen.With(reminder);
    }
}
