using static Widgets;

public static class SettingsScreen
{
    public const float GearMargin = 32;

    const float CardWidth = (DialogContentWidth - Space.Medium) / 2, CardHeight = 470, ArtSize = 200;
    const float KnobWidth = 140, KnobHeight = 96, SideHeight = 140, OffMarkSize = 72;
    const float LinkWidth = (DialogContentWidth - Space.Medium) / 2, LinkHeight = 236;
    const float FooterHeight = 170, BixScale = 0.5f, BixWidth = 170, FeetY = -FooterHeight / 2 + 34, FoamScale = 0.6f;

    public static Node Gear(SettingsPopup settings) => RoundButton(Tone.Violet, "gear").Named("SettingsButton").OnClick(settings.OpenPopup);

    public static Node Build(out SettingsPopup settings)
    {
        var screen = AnimatedPopup("Settings",
            DialogFrame("string_Settings_Title",
                Row(Space.Medium,
                    Setting("Sound", "blue", "string_Settings_Sound", 0, out var soundOn, out var soundOff),
                    Setting("Reminders", "pink", "string_Settings_Reminders", 0.5f, out var remindersOn, out var remindersOff))
                    .Named("Switches"),
                Row(Space.Medium,
                    Link(Tone.Violet, "trophy", "", out var serviceText).Named("GameService").As(out Node service),
                    Link(Tone.Blue, "lifebuoy", "string_Settings_Support", out _).Named("Support").As(out Node support)),
                Footer(out var version))
            .Closable(out var close),
            out var popup);

        var view = settings = new SettingsPopup
        {
            _PopupView = popup,
            _SoundOn = soundOn,
            _SoundOff = soundOff,
            _NotificationOn = remindersOn,
            _NotificationOff = remindersOff,
            _BottomText = version,
            _GooglePlayObject = service,
            _GameServiceText = serviceText,
        };
        soundOn.Clicked.Bind(() => view.HandleSoundClicked(true));
        soundOff.Clicked.Bind(() => view.HandleSoundClicked(false));
        remindersOn.Clicked.Bind(() => view.HandleNotificationClicked(true));
        remindersOff.Clicked.Bind(() => view.HandleNotificationClicked(false));
        service.OnClick(view.HandleGameServiceClicked);
        support.OnClick(view.HandleSupportClicked);
        close.Clicked.Bind(view.ClosePopup);
        return screen.With(view);
    }

    /// <summary>
    /// A card like the store's: its name on the coloured band, its picture, and its switch at the foot. The picture bobs
    /// from a <paramref name="phase"/> of its own, so that opening the settings shifts no other bob's start.
    /// </summary>
    /// <remarks>While the switch is off, the picture wears the red cross of the lessons' mute button, since a speaker or
    /// a bell drawn sounding would otherwise say the opposite of the switch.</remarks>
    static Node Setting(string name, string colour, string text, float phase, out Button on, out Button off)
    {
        var offMark = Stretched("ui/tags/red", OffMarkSize, OffMarkSize).Named("OffMark").Holding(Icon("close", OffMarkSize * 0.7f))
            .Anchored(Anchor.BottomRight, 4, 4).Hidden();
        return Stretched($"settings/card_{colour}", CardWidth, CardHeight).Named(name).Holding(
            Text(Lettering.OnArt, text, CardWidth - Space.Large).Anchored(Anchor.Top, 0, -10),
            Picture($"settings/{name.ToLowerInvariant()}", ArtSize).At(0, 37).With(new Sway { Lift = 5, Seconds = 2.6f, Phase = phase })
                .Holding(offMark),
            Switch(offMark, out on, out off).Anchored(Anchor.Bottom, 0, 36));
    }

    /// <summary>
    /// Bix stands on a puff of foam and waves beside the version lines, the two in the middle of the window's foot, as a maker
    /// signs his work, with room for his glove at the top of its swing.
    /// </summary>
    static Node Footer(out Label version) => new Node("Footer").Sized(DialogContentWidth, FooterHeight).Holding(
        Row(Space.Medium,
            new Node("Stand").Sized(BixWidth, FooterHeight).Holding(
                Picture("ui/foam").At(0, FeetY - 4).Scaled(FoamScale),
                new Node("Bix").At(0, FeetY).Scaled(BixScale)
                    .With(new Rig(MascotModels.RigName) { Looping = "wave" }).With(new EquippedSkin())),
            new Node("Version")
                .With(new Label(Lettering.Body) { FitsWidth = true, FitsHeight = true, Alignment = Anchor.Left }, out version)));

    static Node Switch(Node offMark, out Button on, out Button off) =>
        Stretched("ui/bars/track", 2 * KnobWidth + Space.Small, KnobHeight + Space.Small).Holding(
            Stretched("ui/bars/red", KnobWidth, KnobHeight).As(out Node knob)
                .Holding(Stretched("ui/bars/green").Filling().As(out Image lit)),
            Side("Off", "string_Settings_Off", out off).At(-KnobWidth / 2, 0),
            Side("On", "string_Settings_On", out on).At(KnobWidth / 2, 0))
        .With(new SwitchLook { On = on, Knob = knob, Lit = lit, Travel = KnobWidth / 2, OffMark = offMark });

    static Node Side(string name, string text, out Button button) => new Node(name).Sized(KnobWidth, SideHeight).Solid()
        .With(new Button(), out button)
        .With(new ButtonAudio { SFXName = SFXController.SFXNames.Toggle })
        .Holding(Text(Lettering.OnArtSmall, text, KnobWidth - Space.Medium));

    static Node Link(Tone tone, string icon, string text, out Label label) => PushButton(tone, LinkWidth, LinkHeight,
        Column(gap: 0, Icon(icon, 120), Text(Lettering.OnArtSmall, out label, LinkWidth - Space.Large, text)));
}
