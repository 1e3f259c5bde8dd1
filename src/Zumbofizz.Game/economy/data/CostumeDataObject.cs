/*
 * Describes a costume and works out what its effects do for a given cause. ApplyEffects runs the
 * matching effects in turn on the caller's variable, while GetEffect only reads a multiplier; both
 * leave the choice to Matches. LinkAndCheck has to run before a gate's Generator is read, because
 * it fills that in from the ID.
 */
using System.Text.Json.Serialization;
using static CostumeDataObject.CostumeEffect;

/// <summary>One of the mascot's costumes, with what it does to the economy while it is worn.</summary>
public sealed partial class CostumeDataObject
{
    public string ID { get; init; } = "default";
    public string Name { get; init; } = "";

    /// <summary>In premium currency.</summary>
    public double Cost { get; init; }

    public Template? Mascot { get; init; }
    public Sprite? GroupIcon { get; init; }
    public Sprite? HeadIcon { get; init; }
    [JsonIgnore] public Rect HeadRect { get; init; }
    public bool HiddenUntilOwned { get; init; }

    /// <summary>Only the first gate counts.</summary>
    public GeneratorGate[] Gates { get; init; } = [];

    [JsonIgnore] public int SortValue { get; set; }
    public CostumeEffect[] costumeEffects { get; init; } = [];

    /// <summary>
    /// TapBonus and AttractionTime are left out, so an AllRevenue effect does not touch them.
    /// </summary>
    public static bool IsRevenue(EffectCause cause) => cause is EffectCause.TapBar or EffectCause.TapTime or EffectCause.FlyBy
        or EffectCause.AttractionGain or EffectCause.FindBusker or EffectCause.Maintenance or EffectCause.Entertain;

    public void ApplyEffects(EffectCause cause, ref Quad amount)
    {
        // Matching effects compound: multipliers of 2 and 3 for TapBar turn 10 into 60.
        foreach (var effect in costumeEffects)
        {
            if (Matches(effect, cause)) effect.ApplyEffect(ref amount);
        }
    }

    public void ApplyEffects(EffectCause cause, ref double amount)
    {
        foreach (var effect in costumeEffects)
        {
            if (Matches(effect, cause)) effect.ApplyEffect(ref amount);
        }
    }

    /// <summary>The multiplier of the first matching effect, or 0.</summary>
    public Quad GetEffect(EffectCause cause)
    {
        foreach (var effect in costumeEffects)
        {
            if (Matches(effect, cause)) return (double)effect.multiplier;
        }

        // Zero can only mean that nothing matched, since LinkAndCheck demands multipliers above 0.
        return Quad.Zero;
    }

    internal void LinkAndCheck(DataCheck check, ScenarioDataObject park)
    {
        check.Text(Name);
        check.Within(Cost, 0);
        check.Each(costumeEffects, (effect, place) => place.Above(effect.multiplier, 0));
        check.Each(Gates, (gate, place) =>
        {
            // Found throws for an unknown ID, so the next line can use the generator without a
            // null check.
            gate.Generator = place.Found(gate.GeneratorID, park.GetGeneratorData(gate.GeneratorID));
            // Both ends are allowed: with four shard steps, ranks 0 to 4 pass.
            place.Within(gate.TubRank, 0, gate.Generator.ShardMultipliers.Length);
        });
    }

    /// <summary>
    /// An AllRevenue effect answers TapBar, for example, but a TapBar effect does not answer
    /// AllRevenue.
    /// </summary>
    static bool Matches(CostumeEffect effect, EffectCause cause) =>
        effect.cause == cause || (effect.cause == EffectCause.AllRevenue && IsRevenue(cause));

    public sealed class GeneratorGate
    {
        public string GeneratorID { get; init; } = "";
        [JsonIgnore] public GeneratorDataObject Generator { get; set; } = null!;

        /// <summary>The rank that unlocks the costume; with 0, owning the attraction does.</summary>
        public int TubRank { get; init; }
    }
}
