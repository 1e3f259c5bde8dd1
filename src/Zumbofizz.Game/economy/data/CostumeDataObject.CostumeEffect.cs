/*
 * Turns one costume effect, a cause with a multiplier, into a change of a value or a line of text.
 * The two ApplyEffect overloads divide the causes by the type they change, Quad or double;
 * Entertain and AllRevenue work with both. A cause that an overload does not handle is logged and
 * leaves the value as it was, so the caller has to pick the overload that fits.
 */
using System.Globalization;

public sealed partial class CostumeDataObject
{
    public readonly record struct CostumeEffect(CostumeEffect.EffectCause cause, float multiplier)
    {
        public enum EffectCause
        {
            TapBar,
            TapBonus,
            TapTime,
            FlyBy,
            AttractionGain,
            AttractionTime,
            FindBusker,
            Maintenance,
            Entertain,
            AllRevenue,
        }

        public void ApplyEffect(ref Quad amount)
        {
            Quad factor = (double)multiplier;
            switch (cause)
            {
                case EffectCause.TapBar or EffectCause.TapTime or EffectCause.AttractionGain or EffectCause.Maintenance
                    or EffectCause.Entertain or EffectCause.AllRevenue:
                    amount *= factor;
                    break;
                case EffectCause.TapBonus:
                    // Adds instead of scaling, so the amount passed in has no influence on the
                    // bonus: at a rate of 1000, a multiplier of 0.05 adds 50.
                    amount += ScenarioInstance.Current.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) * factor;
                    break;
                default:
                    Log.Error($"Effect not supported for Quad: {cause}");
                    break;
            }
        }

        public void ApplyEffect(ref double time)
        {
            var supported = cause is EffectCause.FlyBy or EffectCause.AttractionTime or EffectCause.FindBusker
                or EffectCause.Entertain or EffectCause.AllRevenue;
            if (supported) time *= multiplier;
            else Log.Error($"Effect not supported for float: {cause}");
        }

        /// <summary>
        /// Some multipliers are converted for the reader: a TapBonus of 0.05 shows as 5, and an
        /// AttractionTime of 0.75 as 25, the percentage taken off.
        /// </summary>
        public string GetEffectString() => cause switch
        {
            EffectCause.TapBar => Line("string_Mascot_Ability_TapBar1", multiplier),
            EffectCause.TapBonus => Line("string_Mascot_Ability_TapBar2", multiplier * 100),
            EffectCause.TapTime => Line("string_Mascot_Ability_Fireworks", multiplier),
            EffectCause.FlyBy => Line("string_Mascot_Ability_FlyBy", multiplier),
            EffectCause.AttractionGain => Line("string_Mascot_Ability_Attractions", multiplier),
            EffectCause.AttractionTime => Line("string_Mascot_Ability_Cooldown", MathF.Round(100 - multiplier * 100)),
            EffectCause.FindBusker => Line("string_Mascot_Ability_BalloonVendor", multiplier),
            EffectCause.Maintenance => Line("string_Mascot_Ability_ParkMaintenance", multiplier),
            EffectCause.Entertain => Line("string_Mascot_Ability_Entertainment", multiplier),
            EffectCause.AllRevenue => Line("string_Mascot_Ability_AllRevenue", multiplier),
            _ => "",
        };

        /// <summary>
        /// Rounds to seven significant digits and uses the current culture's decimal separator.
        /// </summary>
        static string Line(string key, float value) =>
            StringLocalization.Instance.GetStringWithStringReplacement(key, "[x]", value.ToString("G7", CultureInfo.CurrentCulture));
    }
}
