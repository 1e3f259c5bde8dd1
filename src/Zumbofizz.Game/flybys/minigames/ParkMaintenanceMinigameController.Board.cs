// The jammed panel, and the lights that tapping it turns green.
public sealed partial class ParkMaintenanceMinigameController
{
    /// <summary>The names of the two children that every light has.</summary>
    public const string RedLight = "Red", GreenLight = "Green";

    /// <summary>The glow round the green light, which comes and goes with it, and how strong it is while the light is on.</summary>
    public const string Halo = "Halo";

    public const float HaloGlow = 0.5f;

    const int TapSounds = 4;
    const int FewestFlickers = 2, MostFlickers = 4;
    const float SecondsPerFlicker = 0.05f;
    const int HeaviestGlow = 2;
    const double GlowSeconds = 0.25;

    /// <summary>How far a payout rises from its place, straight up, so that it keeps clear of what lies beside it.</summary>
    const float PayoutRise = 40;

    int _currentButtonPressCount, sectorIndex;
    Routine? _hidingGlows;

    /// <summary>Raised at each tap, with the light that it works on.</summary>
    public event Action<Node>? OnLightRattled;

    public required Node _EarningsContainer { get; init; }

    /// <summary>At least one, in the order they are fixed. Their shares add up to 1.</summary>
    public required IReadOnlyList<Sectors> _sectorLights { get; init; }

    public required Button _buttonPanel { get; init; }
    public required IReadOnlyList<ButtonPanel> _buttonPanelList { get; init; }
    public required Template _EarnedCurrencyTemplate { get; init; }

    public int maxButtonPressForFix { get; init; } = 4;

    public void HandleButtonsJammed()
    {
        if (sectorIndex >= _sectorLights.Count) return;
        var sector = _sectorLights[sectorIndex];
        PlaySound(SoundTakes.OneOf("GhostTap", TapSounds));
        if (sector.JammedLight is { } light) OnLightRattled?.Invoke(light);
        if (++_currentButtonPressCount >= maxButtonPressForFix)
        {
            _currentButtonPressCount = 0;
            SectorFixed(sector);
        }

        RandomizeButtonGlows();
    }

    static void PlaySound(string id) => SFXController.Instance.PlayOneShot(SFXController.BankNames.Ghosts, id);

    void TurnGreen(Node light)
    {
        var green = light.Child(GreenLight)!.Require<Image>();
        green.Node.Active = true;
        var flickers = Chance.Range(FewestFlickers, MostFlickers + 1);
        StartRoutine(Flicker(light, green, flickers, flickers * SecondsPerFlicker / 2));
        PlaySound("GhostDefeated");
    }

    /// <summary>
    /// The lamp flickers between its red cross and its green check, each shown whole, the check with its halo: half faded over
    /// the cross, the check was a muddy yellow with the cross showing through it. The halo's glow is its own, not what it was
    /// left at, since a flicker cut off by the board's closing leaves it out.
    /// </summary>
    static IEnumerable<Wait> Flicker(Node light, Image green, int flickers, float seconds)
    {
        var halo = green.Node.Child(Halo)?.Get<Image>();
        for (var flicker = 0; flicker < flickers; flicker++)
        {
            Show(1);
            yield return Wait.Seconds(seconds);
            if (flicker == flickers - 1) break;
            Show(0);
            yield return Wait.Seconds(seconds);
        }

        light.Child(RedLight)!.Active = false;

        void Show(float share)
        {
            green.Color = Color.White.WithAlpha(share);
            if (halo is not null) halo.Color = halo.Color.WithAlpha(HaloGlow * share);
        }
    }

    void ResetMaintenance(bool show)
    {
        foreach (var light in _sectorLights.SelectMany(sector => sector.lights))
        {
            (light.Child(RedLight)!.Active, light.Child(GreenLight)!.Active) = (true, false);
        }

        HideGlows();
        if (!show) return;
        sectorIndex = _currentButtonPressCount = 0;
        _buttonPanel.Interactable = true;
    }

    void SectorFixed(Sectors sector)
    {
        if (sector.JammedLight is { } light) TurnGreen(light);
        if (sector.JammedLight is not null) return;

        if (++sectorIndex == _sectorLights.Count)
        {
            _buttonPanel.Interactable = false;
            PlaySound("MaintenanceEnd");
        }

        Pay(sector);
    }

    // The effect owes the amount from its first step until the counter has it, so the park lets go of it in the same frame.
    void Pay(Sectors sector)
    {
        var amount = Park.StartupEarnings * sector.rewardPercent;
        Park.AwayEarnings?.Release(amount);
        Park.HostEquippedCostume.ApplyEffects(CostumeDataObject.CostumeEffect.EffectCause.Maintenance, ref amount);

        var effect = _EarningsContainer.Spawn(_EarnedCurrencyTemplate).Require<EarnedCurrency>();
        effect.Node.Position = sector.container.Position;
        effect.PresetMovement = new Vector3(0, PayoutRise, 0);
        effect.MingameCounter = _MinigameCounter;
        effect.StartRoutine(effect.ShowSudsAndKill(amount, grantCurrency: true, _MinigameCounter._Icon));
    }

    void RandomizeButtonGlows()
    {
        foreach (var panel in _buttonPanelList)
        {
            var sum = 0;
            foreach (var glow in panel.buttonGlows)
            {
                var weight = sum < panel.maximumGlows ? Chance.Range(0, HeaviestGlow + 1) : 0;
                glow.Active = weight > 0;
                sum += weight;
            }
        }

        _hidingGlows?.Stop();
        _hidingGlows = StartRoutine(SetGlowsToInvisible());
    }

    IEnumerable<Wait> SetGlowsToInvisible()
    {
        yield return Wait.RealSeconds(GlowSeconds);
        HideGlows();
    }

    void HideGlows()
    {
        foreach (var glow in _buttonPanelList.SelectMany(panel => panel.buttonGlows)) glow.Active = false;
    }

    /// <param name="container">Where its payout appears.</param>
    /// <param name="lights">In the order they turn green.</param>
    /// <param name="rewardPercent">Its share of the earnings, from 0 to 1.</param>
    public readonly record struct Sectors(Node container, IReadOnlyList<Node> lights, float rewardPercent)
    {
        public Node? JammedLight => lights.FirstOrDefault(light => !light.Child(GreenLight)!.Active);
    }

    public readonly record struct ButtonPanel(IReadOnlyList<Node> buttonGlows, int maximumGlows);
}
