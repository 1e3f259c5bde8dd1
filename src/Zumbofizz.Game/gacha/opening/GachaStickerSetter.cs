using static GachaDataObject;

/// <summary>
/// Presents a card's shards, which the park already has, as stickers that slap down one by one and fill the meter. The row
/// has a slot for each shard of the rank, and the shards that the rank had before the card are there from the start.
/// </summary>
public sealed partial class GachaStickerSetter : Component
{
    public const int GroupSize = 5;

    const float PauseBeforeStickers = 3, SlapLead = 0.1f;
    const float Scatter = 5, PiledScatter = 0.3f, BadgeMargin = 64;

    Artwork? _currentLevelIcon;
    StickerLayout _layout = new([], 1, Piled: false);
    float? _badgeWidth;

    public required Node _StickerContainer { get; init; }
    public required Template _StickerIconTemplate { get; init; }
    public required Node _SlotContainer { get; init; }
    public required Template _SlotTemplate { get; init; }
    public required StickerRow _Row { get; init; }

    /// <summary>One for each sticker of a group. They start together, and each ends as its sticker has landed.</summary>
    public required IReadOnlyList<NodeClip> _StickerAnimations { get; init; }

    public required Node _TapToContinue { get; init; }
    public required ShardMeterView _ShardMeterView { get; init; }
    public required Portrait _Portrait { get; init; }
    public required Label _Name { get; init; }
    public required Label _RankText { get; init; }

    public GachaRewardResult Reward { get; private set; }

    public void SetData(GachaRewardResult reward)
    {
        Reward = reward;
        _TapToContinue.Active = false;
        _StickerContainer.DestroyChildren();
        _SlotContainer.DestroyChildren();
    }

    /// <summary>How many slots the row has, and how many of them hold a sticker.</summary>
    public (int Slots, int Filled) RowShown => (Shown(_SlotContainer), Shown(_StickerContainer));

    public IEnumerable<Wait> GiveShards(GeneratorInstance attraction, GeneratorView view, int startShards, int endShards)
    {
        var info = attraction.Info;
        var (oldRank, newRank) = (info.GetLevel(startShards), info.GetLevel(endShards));
        ShowRank(info, oldRank);
        _ShardMeterView.Node.Active = true;
        _ShardMeterView.SetData(attraction);
        ShowBefore(info, oldRank, startShards);
        yield return Wait.Seconds(PauseBeforeStickers);

        _TapToContinue.Active = newRank == oldRank;
        var stickerTime = FillRank(info, oldRank, startShards, endShards);
        if (IsTopRank(info, oldRank)) yield break;
        yield return Wait.Seconds(stickerTime);

        for (var rank = oldRank + 1; rank <= newRank; rank++)
        {
            var props = HoldPropsOpen(view);
            try
            {
                yield return Wait.Seconds(stickerTime);
                yield return Wait.For(ShowRankInPark(rank, isLast: rank == newRank));
                stickerTime = BeginRank(info, rank, endShards);
                yield return Wait.For(EndRankUp(rank));
            }
            finally
            {
                ReleaseProps(view, props);
            }
        }

        _TapToContinue.Active = true;
    }

    public void FillShardBar(int startShards, int endShard, int minShards, int maxShards)
    {
        if (startShards != endShard) SFXController.Instance.PlayOneShot(SFXController.BankNames.Store, "ShardFill");
        SetMeter(startShards - minShards, maxShards - minShards, snap: true);
    }

    /// <summary>
    /// Returns the time until the last has landed. The meter counts on from <paramref name="startCount"/>, and the stickers
    /// take the slots from there.
    /// </summary>
    public float CreateStickers(int count, Artwork? icon, int max, int min, int startCount)
    {
        var (delay, landed) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            if (i % GroupSize == 0) delay = landed;
            var clip = _StickerAnimations[i % GroupSize];
            StartRoutine(Slap(PlaceSticker(icon, clip, startCount + i), delay, shards: startCount + i + 1, needed: max - min));
            landed = delay + clip.Length;
        }

        return landed;
    }

    /// <summary>Slaps the last sticker of a full row afresh.</summary>
    public float CreateStickerEnd(Artwork? icon)
    {
        var clip = _StickerAnimations[0];
        _StickerContainer.Children.LastOrDefault(sticker => !sticker.IsDoomed)?.Destroy();
        Throw(PlaceSticker(icon, clip, _layout.Places.Length - 1));
        return clip.Length;
    }

    static int Shown(Node row) => row.Children.Count(child => child is { Active: true, IsDoomed: false });

    static bool IsTopRank(GeneratorDataObject info, int rank) => info.GetMaxShardsForNextLevel(rank) < 0;

    static void Throw(ClipPlayer sticker)
    {
        sticker.Node.Active = true;
        sticker.Play();
        sticker.Node.Get<ParticleStartTimeSetter>()?.ShowParticles(sticker.Clip!.Length - SlapLead);
    }

    /// <summary>Lays out the stickers that fall within one rank, and returns how long they take.</summary>
    float FillRank(GeneratorDataObject info, int rank, int startShards, int endShards)
    {
        if (IsTopRank(info, rank))
        {
            ShowBefore(info, rank, startShards);
            return CreateStickerEnd(_currentLevelIcon);
        }

        var (min, max) = (info.GetMaxShardsForNextLevel(rank - 1), info.GetMaxShardsForNextLevel(rank));
        var target = Math.Min(endShards, max);
        FillShardBar(startShards, target, min, max);
        return CreateStickers(target - startShards, _currentLevelIcon, max, min, startShards - min);
    }

    /// <summary>
    /// The meter and the row of a rank as they were before the card: at the top rank, the last rank's, full. The row is
    /// laid out afresh, with a sticker in each slot that the shards already fill.
    /// </summary>
    void ShowBefore(GeneratorDataObject info, int rank, int startShards)
    {
        var (min, max) = IsTopRank(info, rank)
            ? (info.GetMaxShardsForNextLevel(rank - 2), info.GetMaxShardsForNextLevel(rank - 1))
            : (info.GetMaxShardsForNextLevel(rank - 1), info.GetMaxShardsForNextLevel(rank));
        var filled = Math.Clamp(IsTopRank(info, rank) ? max - min : startShards - min, 0, max - min);
        SetMeter(filled, max - min, snap: true);
        LayOutRow(max - min);
        for (var slot = 0; slot < filled; slot++)
        {
            // Lying as it would had it been slapped down, so that a pile is a heap of stickers rather than a neat stack.
            var sticker = PlaceSticker(_currentLevelIcon, _StickerAnimations[slot % GroupSize], slot);
            sticker.Node.Active = true;
            sticker.ShowEnd();
        }
    }

    void LayOutRow(int slots)
    {
        _StickerContainer.DestroyChildren();
        _SlotContainer.DestroyChildren();
        _layout = _Row.For(slots);
        foreach (var place in _layout.Places) _SlotContainer.Spawn(() => _SlotTemplate().At(place.X, place.Y).Scaled(_layout.Scale));
    }

    /// <summary>
    /// Shards that end right on the new rank's start leave nothing of it to fill: the row and the meter stay on the rank
    /// just completed, full, while the name, the picture, the badge and the stickers that earned it show the rank reached, as
    /// the park has just shown it.
    /// </summary>
    float BeginRank(GeneratorDataObject info, int rank, int endShards)
    {
        var min = info.GetMaxShardsForNextLevel(rank - 1);
        if (endShards == min)
        {
            ShowCompleted(info, rank - 1);
            return 0;
        }

        ShowRank(info, rank);
        if (!IsTopRank(info, rank)) ShowBefore(info, rank, min);
        return FillRank(info, rank, min, endShards);
    }

    void ShowCompleted(GeneratorDataObject info, int rank)
    {
        var max = info.GetMaxShardsForNextLevel(rank);
        FillShardBar(max, max, info.GetMaxShardsForNextLevel(rank - 1), max);
        ShowRank(info, rank + 1);
        ShowBadge(RankNames.Reached(info, rank + 1, IsTopRank(info, rank + 1)));
        foreach (var sticker in _StickerContainer.Children) sticker.Require<ApplyTextureToObject>().SetTextureToObject(_currentLevelIcon);
    }

    void ShowRank(GeneratorDataObject info, int rank)
    {
        var art = info.GetIconForLevel(rank - 1);
        if (_currentLevelIcon is not null && !Equals(art, _currentLevelIcon))
        {
            // A rank gained comes in afresh, so that what it added is noticed.
            _Portrait.Node.Active = false;
            _Portrait.Node.Active = true;
        }

        _Portrait.Art = _currentLevelIcon = art;
        _Name.Text = RankNames.Of(info, rank);
        ShowBadge(RankNames.Badge(info, rank, IsTopRank(info, rank)));
    }

    void ShowBadge(string text)
    {
        _RankText.Text = text;

        // The badge is as wide as its words need, up to the width that it was made for.
        var badge = _RankText.Node.Parent!;
        _badgeWidth ??= badge.Size.X;
        badge.Size = badge.Size with { X = Math.Min(_badgeWidth.Value, _RankText.TextSize.X + BadgeMargin) };
    }

    ClipPlayer PlaceSticker(Artwork? icon, NodeClip clip, int slot)
    {
        // On a pile a sticker strays less, so that the piles stay neat enough to count.
        var scatter = Scatter * _layout.Scale * (_layout.Piled ? PiledScatter : 1);
        var place = _layout.Places.ElementAtOrDefault(slot) + Chance.InsideUnitCircle() * scatter;
        var sticker = _StickerContainer.Spawn(() => _StickerIconTemplate().At(place.X, place.Y).Scaled(_layout.Scale).Hidden());
        sticker.Require<ApplyTextureToObject>().SetTextureToObject(icon);
        var player = sticker.Require<ClipPlayer>();
        player.Clip = clip;
        return player;
    }

    IEnumerable<Wait> Slap(ClipPlayer sticker, float delay, int shards, int needed)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        Throw(sticker);

        // The gold grows as the sticker settles on its slot, and has its count as it lies still.
        yield return Wait.Seconds(Math.Max(0, sticker.Clip!.Length - ShardMeterView.FillSeconds));
        SetMeter(shards, needed, snap: false);
    }

    void SetMeter(int shards, int needed, bool snap) => _ShardMeterView.SetManually(shards, needed, (float)shards / needed, snap);
}
