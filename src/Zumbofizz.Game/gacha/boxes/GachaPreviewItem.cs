/*
 * Shows the icon and the least-to-most amount of one prize. SetData stores the preview, picks the
 * icon and calls Update for the first text. From then on Update rewrites a suds amount whenever
 * the park's income changes, while the other kinds are written once and left alone.
 */
using static GachaDataObject;

/// <summary>One kind of prize in a box's preview. Suds follow the park's income, from which an opening works them out.</summary>
public sealed class GachaPreviewItem : Component
{
    GachaPreview? _preview;
    Shown<Quad> _income;

    public required Label _Amount { get; init; }
    public required Node _SudsIcon { get; init; }
    public required Node _PremiumIcon { get; init; }
    public required Node _ShardsIcon { get; init; }
    public required Node _TimeWarpIcon { get; init; }
    public required Node _GuaranteedBanner { get; init; }

    /// <summary>How much higher the row grows to hold the guaranteed banner.</summary>
    public float _GuaranteedRoom { get; init; }

    public void SetData(GachaPreview preview)
    {
        var (type, guaranteed, least, most) = preview;
        _GuaranteedBanner.Active = guaranteed;
        // Adds to the present size, so a second call on the same row would make it grow again.
        if (guaranteed) Node.Size += new Vector2(0, _GuaranteedRoom);
        // Leaves _preview unset on a new row, so Update has nothing to write and the icons stay as
        // they were.
        if (type == RewardType.None) return;

        _SudsIcon.Active = type == RewardType.Currency;
        _ShardsIcon.Active = type == RewardType.Shard;
        _TimeWarpIcon.Active = type == RewardType.TimeWarp;
        _PremiumIcon.Active = type == RewardType.Premium;
        (_preview, _income) = (preview, default);
        Update();
    }

    static Quad Income => ScenarioInstance.Current.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true);

    /// <summary>
    /// For suds the quantity is seconds of income: at 20 a second, 150 stands for 3000.
    /// </summary>
    static string Word(RewardType type, float quantity) =>
        type == RewardType.Currency ? FormattingHelpers.SudCountToString(Income * quantity) : StoreTexts.Number(quantity);

    protected override void Update()
    {
        if (_preview is not (var type, _, var least, var most) || type == RewardType.None) return;
        // Suds wait for a change of income. Other kinds stop once the label has text, so the label
        // must start empty.
        if (type == RewardType.Currency ? !_income.ChangesTo(Income) : _Amount.Text.Length > 0) return;
        // Equal bounds give a single figure, such as 3; bounds of 3 and 5 give 3-5.
        _Amount.Text = (least == most, type) switch
        {
            (true, _) => Word(type, least),
            (false, RewardType.Currency) => FormattingHelpers.SudRangeToString(Income * least, Income * most),
            _ => $"{Word(type, least)}-{Word(type, most)}",
        };
    }
}
