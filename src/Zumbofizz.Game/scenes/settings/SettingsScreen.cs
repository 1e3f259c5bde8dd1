using static Widgets;

public static class SettingsScreen
{
    public const float GearMargin = 32;

    const float RowHeight = 156, RowWidth = DialogContentWidth - 2 * Space.Small, ChipSize = 112;
    const float KnobWidth = 140, KnobHeight = 96;
    const float LinkWidth = (DialogContentWidth - Space.Medium) / 2, LinkHeight = 236;
    const float FooterHeight = 150, BixScale = 0.5f, BixX = 95, BixRoom = 230;

    public static Node Gear(SettingsPopup settings) => RoundButton(Tone.Violet, "gear").Named("SettingsButton").OnClick(settings.OpenPopup);

    public static Node Build(out SettingsPopup settings)
    {
        var screen = AnimatedPopup("Settings",
            DialogFrame("string_Settings_Title",
                Panel(Surface.Well, DialogContentWidth).Named("Switches")
                    .With(new LineLayout { IsVertical = true, Gap = Space.Small, FitsHeight = true, Padding = new(Space.Small) })
                    .Holding(
                        Setting("Sound", Tone.Blue, "sound", "string_Settings_Sound", out var soundOn, out var soundOff),
                        Setting("Reminders", Tone.Pink, "bell", "string_Settings_Reminders", out var remindersOn, out var remindersOff)),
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

    static Node Setting(string name, Tone chip, string icon, string text, out Button on, out Button off) =>
        Panel(Surface.Card, RowWidth, RowHeight).Named(name).Holding(
            Stretched($"ui/tags/{chip.ToString().ToLowerInvariant()}", ChipSize, ChipSize).Anchored(Anchor.Left, Space.Medium, 2)
                .Holding(Icon(icon, ChipSize - Space.Large).At(0, 2)),
            Text(Lettering.Heading, text, 236).Aligned(Anchor.Left).Anchored(Anchor.Left, ChipSize + 2 * Space.Medium, 2),
            Switch(out on, out off).Anchored(Anchor.Right, -Space.Medium, 2));

    /// <summary>Bix waves beside the version line, with room for his glove at the top of its swing.</summary>
    static Node Footer(out Label version) => Panel(Surface.Pill, DialogContentWidth, FooterHeight).Named("Footer").Holding(
        new Node("Bix").Anchored(Anchor.BottomLeft, BixX, Space.Small).Scaled(BixScale)
            .With(new Rig(MascotModels.RigName) { Looping = "wave" }).With(new EquippedSkin()),
        TextBox(Lettering.Footnote, out version, DialogContentWidth - BixRoom - Space.Large, 84)
            .Aligned(Anchor.Left).Anchored(Anchor.Left, BixRoom, 0));

    static Node Switch(out Button on, out Button off) => Stretched("ui/bars/track", 2 * KnobWidth + Space.Small, KnobHeight + Space.Small)
        .Holding(
            Stretched("ui/bars/red", KnobWidth, KnobHeight).As(out Node knob)
                .Holding(Stretched("ui/bars/green").Filling().As(out Image lit)),
            Side("Off", "string_Settings_Off", out off).At(-KnobWidth / 2, 0),
            Side("On", "string_Settings_On", out on).At(KnobWidth / 2, 0))
        .With(new SwitchLook { On = on, Knob = knob, Lit = lit, Travel = KnobWidth / 2 });

    static Node Side(string name, string text, out Button button) => new Node(name).Sized(KnobWidth, RowHeight).Solid()
        .With(new Button(), out button)
        .With(new ButtonAudio { SFXName = SFXController.SFXNames.Toggle })
        .Holding(Text(Lettering.OnArtSmall, text, KnobWidth - Space.Medium));

    static Node Link(Tone tone, string icon, string text, out Label label) => PushButton(tone, LinkWidth, LinkHeight,
        Column(gap: 0, Icon(icon, 120), Text(Lettering.OnArtSmall, out label, LinkWidth - Space.Large, text)));
}
