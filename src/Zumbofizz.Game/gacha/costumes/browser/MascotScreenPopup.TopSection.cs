// What the screen says about the current costume.
public sealed partial class MascotScreenPopup
{
    const float TintSeconds = 0.3f;

    Tween? _tinting;

    /// <summary>
    /// The order matters: a mood's number is its index in _TopBackgroundColors.
    /// </summary>
    public enum Mood
    {
        Equipped,
        Owned,
        ForSale,
        Locked,
        Golden,
    }

    public required Image _TopBackground { get; init; }

    /// <summary>One for each <see cref="Mood"/>.</summary>
    public required Color[] _TopBackgroundColors { get; init; }

    public required Label _MascotName { get; init; }
    public required Label _MascotDesc { get; init; }
    public required Node _CostButton { get; init; }
    public required Label _CostText { get; init; }
    public required Node _UseButton { get; init; }
    public required Node _Equippedbanner { get; init; }
    public required Node _LockedIcon { get; init; }
    public required Label _RequiredText { get; init; }
    public required Node _TubRankWidget { get; init; }
    public required Label _TubRankText { get; init; }
    public required Portrait _TubIconContainer { get; init; }
    public required Node _GoldenNubbinContainer { get; init; }
    public required Label _GoldenNubbinName { get; init; }
    public required Label _GoldenNubbinDesc { get; init; }
    public required Node _GoldenNubbinProgress { get; init; }
    public required Image _GoldenNubbinBar { get; init; }
    public required Label _GoldenNubbinProgress1 { get; init; }
    public required Label _GoldenNubbinProgress2 { get; init; }

    /// <summary>
    /// Shows the equipped state directly after a purchase or change, because SetCurrentMascot
    /// returns early for a tile that is already current and so does not describe it again.
    /// </summary>
    public void SetMascotChosenBanners()
    {
        (_CostButton.Active, _UseButton.Active, _Equippedbanner.Active) = (false, false, true);
        Tint(Mood.Equipped);
    }

    void Describe(CostumeDataObject costume)
    {
        _GoldenNubbinContainer.Active = costume.IsGolden;
        _MascotName.Node.Active = _MascotDesc.Node.Active = !costume.IsGolden;
        (_MascotName.Text, _MascotDesc.Text) = (CostumeTexts.Name(costume), CostumeTexts.Effects(costume));
        _CostText.Text = CostumeTexts.Price(costume);
        // This must come before the mood is worked out, as it may grant the golden costume and so
        // turn its mood from Golden to Owned.
        if (costume.IsGolden) DescribeGolden(costume);

        var mood = MoodOf(costume);
        _LockedIcon.Active = mood == Mood.Locked;
        _CostButton.Active = mood == Mood.ForSale;
        _UseButton.Active = mood == Mood.Owned;
        _Equippedbanner.Active = mood == Mood.Equipped;
        // A costume is locked only when IsGated has found a gate, so the gate is not null here.
        if (mood == Mood.Locked) DescribeGate(costume.Gate!);
        Tint(mood);
    }

    /// <summary>
    /// The first matching arm wins. Ownership is tested before everything else, so an owned costume
    /// is never shown as locked, and an unowned golden one is never offered for sale.
    /// </summary>
    static Mood MoodOf(CostumeDataObject costume) => costume switch
    {
        { IsOwned: true, IsEquipped: true } => Mood.Equipped,
        { IsOwned: true } => Mood.Owned,
        { IsGolden: true } => Mood.Golden,
        { IsGatedInBrowser: true } => Mood.Locked,
        _ => Mood.ForSale,
    };

    void DescribeGate(CostumeDataObject.GeneratorGate gate)
    {
        // Ranks count from 1 and icon levels from 0: rank 4 takes the icon of level 3. A gate
        // without a rank gives -1, which is raised to 0.
        _TubIconContainer.Art = gate.Generator.GetIconForLevel(Math.Max(0, gate.TubRank - 1));
        // A rank of 0 means that the gate asks only for the attraction itself, so there is no rank
        // to show.
        _TubRankWidget.Active = gate.TubRank != 0;
        _TubRankText.Text = StoreTexts.Number(gate.TubRank);
        _RequiredText.Text = CostumeTexts.Requirement(gate);
    }

    void DescribeGolden(CostumeDataObject golden)
    {
        // Looking at the golden costume is what grants it here, once the collection is complete.
        // SetCurrentMascot sets _LastActive before describing, so the tile refreshed is the golden
        // one's.
        if (Wardrobe.GrantGoldenIfEarned() && _LastActive is { } tile)
        {
            tile.SynchWithData();
            OnCostumeGained?.Invoke(tile._IconContainer.Node);
        }

        var (owned, total) = Wardrobe.Collection();
        _GoldenNubbinName.Text = CostumeTexts.Name(golden);
        _GoldenNubbinDesc.Text = StoreTexts.Of(golden.IsOwned ? "string_GoldenBix_Unlocked" : "string_GoldenBix_ToUnlock");
        _GoldenNubbinProgress.Active = !golden.IsOwned;
        // The cast keeps the fraction, which whole-number division would drop: 6 of 8 fills 0.75
        // of the bar.
        _GoldenNubbinBar.FillAmount = (float)owned / total;
        (_GoldenNubbinProgress1.Text, _GoldenNubbinProgress2.Text) = (StoreTexts.Number(owned), StoreTexts.Number(total));
    }

    void Tint(Mood mood)
    {
        // A tint still running would go on pulling the background towards the previous mood's
        // colour.
        _tinting?.Stop();
        _tinting = _TopBackground.TintTo(_TopBackgroundColors[(int)mood], TintSeconds);
    }
}
