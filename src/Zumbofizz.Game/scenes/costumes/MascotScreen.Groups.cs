/*
 * Builds the buttons for costume groups, and a scrolling grid of three columns with cells of the
 * same size. DefineTemplates registers GroupButton as "costume-group", so it has to run before
 * that template is asked for by name. Each button hands its parts to its own MascotButtonView,
 * which also takes its clicks.
 */
using static Widgets;

public static partial class MascotScreen
{
    static readonly Vector2 GroupSize = new(316, 288);

    public static void DefineTemplates() => Templates.Define("costume-group", GroupButton);

    static Node GroupGrid(out ScrollView scroll) =>
        Scroller(Grid(3, GroupSize, Space.Medium)).Across(Anchor.Bottom, WardrobeTop - Space.Medium).As(out scroll);

    static Node GroupButton(string group)
    {
        // Later children cover earlier ones, so the picture, caption and badges must follow the
        // cubbies. The four cubbies fill the same space and none starts hidden, so the grey one
        // covers the others until it is switched off. The border's negative inset lets it show
        // around them.
        var button = Group(MascotButtonView.ButtonName,
            Stretched("costumes/cubbies/chosen").Inset(-Space.Small).Hidden().As(out var border),
            Cubby("green").As(out var equipped),
            Cubby("blue").As(out var owned),
            Cubby("pink").As(out var unlocked),
            Cubby("grey").As(out var locked),
            Picture(out var icon, 190, 210).At(-10, 42),
            Text(Lettering.OnArtSmall, $"string_CostumeGroup_{group}", GroupSize.X - Space.Large).Anchored(Anchor.Bottom, 0, 20),
            Badge(Tone.Green, out var price, 128).Anchored(Anchor.Right, 2, -34).As(out var cost),
            Icon("lock", 76).Anchored(Anchor.Right, -Space.Small, -24).As(out var padlock),
            Tick(76).Anchored(Anchor.TopRight, -Space.Small, -Space.Small).As(out var tick),
            NewBanner(1).Anchored(Anchor.TopLeft, 66, -30).As(out var banner));

        var view = new MascotButtonView
        {
            _IconContainer = icon,
            _HighlightedBorder = border,
            _EquippedBG = equipped,
            _OwnedBG = owned,
            _UnlockedBG = unlocked,
            _LockedBG = locked,
            _CostContainer = cost,
            _CostText = price,
            _LockedIcon = padlock,
            _EquippedCheckmark = tick,
            _NewBanner = banner,
        };
        return new Node($"Group_{group}").Holding(button.Pressable().Silent().OnClick(view.HandleClick)).With(view);
    }

    static Node Cubby(string colour) => Stretched($"costumes/cubbies/{colour}").Filling();
}
