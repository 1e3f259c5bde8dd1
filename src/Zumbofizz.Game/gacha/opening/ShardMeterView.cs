/// <summary>
/// The bar of an attraction's shards towards its next rank. Its count moves on as the fill reaches it, never ahead of it, so
/// that the figure and the gold agree in every frame.
/// </summary>
public sealed class ShardMeterView : Component
{
    /// <summary>How long the fill takes to grow by a shard.</summary>
    public const float FillSeconds = 0.1f;

    GeneratorInstance? _GeneratorInstance;
    int _CurrentShards = -1, _MaxShards = -1;
    float _fromFill, _toFill, _elapsed;
    bool isAnimating;

    public delegate void OnFillDelegate(GeneratorInstance attraction, float fillPerc);

    public event OnFillDelegate? OnFill;

    public required Label _ProgressText { get; init; }
    public required Image _FillImage { get; init; }
    public required Mask _FillMask { get; init; }
    public required Node _FillParticleEffect { get; init; }

    public void SetData(GeneratorInstance attraction)
    {
        var progress = RankProgress.Of(attraction);
        (_GeneratorInstance, isAnimating) = (attraction, false);
        (_CurrentShards, _MaxShards) = progress.IsTopRank ? (-1, -1) : (progress.Shards, progress.Needed);
    }

    public void SetManually(int shardNumber, int maxShards, float percentage, bool snap)
    {
        // From the fill as drawn, should a shard come before the last has grown in.
        var drawn = isAnimating ? _FillImage.FillAmount : SetFill();
        (_fromFill, _toFill, _elapsed) = (drawn, percentage, 0);
        (_CurrentShards, _MaxShards, isAnimating) = (shardNumber, maxShards, !snap);
        if (snap) ShowCounts();
        Draw(snap ? SetFill() : _fromFill);
    }

    public void RefreshView()
    {
        ShowCounts();
        Draw(SetFill());
    }

    public float SetFill()
    {
        if (_GeneratorInstance is null) return 0;
        var fill = _MaxShards == 0 ? 1 : Blend.Clamp01((float)_CurrentShards / _MaxShards);
        OnFill?.Invoke(_GeneratorInstance, fill);
        return fill;
    }

    protected override void FixedStep()
    {
        if (!isAnimating) return;
        _elapsed += Time.Delta;
        isAnimating = _elapsed < FillSeconds;
        Draw(isAnimating ? Blend.Lerp(_fromFill, _toFill, _elapsed / FillSeconds) : _toFill);
        if (!isAnimating) ShowCounts();
    }

    void ShowCounts()
    {
        _ProgressText.Node.Active = _CurrentShards >= 0 && _MaxShards >= 0;
        _ProgressText.Text = $"{_CurrentShards}/{_MaxShards}";
    }

    void Draw(float fill)
    {
        _FillImage.FillAmount = fill;
        _FillMask.ShowsGraphic = _FillParticleEffect.Active = fill >= 1;
    }
}
