/// <summary>How the costume tab and the mascot screen word a costume.</summary>
public static class CostumeTexts
{
    public static string Name(CostumeDataObject costume) => StoreTexts.Of(costume.Name);

    public static string Price(CostumeDataObject costume) => StoreTexts.Gems(MathF.Floor((float)costume.Cost));

    public static string Effects(CostumeDataObject costume) => costume.costumeEffects.Length == 0
        ? StoreTexts.Of("string_CostumeView_NoEffect")
        : string.Join('\n', costume.costumeEffects.Select(effect => effect.GetEffectString()));

    /// <summary>
    /// The attraction's name is kept on one line, as its text keeps a rank with its number, so that a goal that wraps reads
    /// "Needs a rank 5 / Modern Tub" rather than part either.
    /// </summary>
    public static string Requirement(CostumeDataObject.GeneratorGate gate) =>
        StoreTexts.Of(gate.TubRank == 0 ? "string_CostumeView_Purchase" : "string_CostumeView_Required", "{rank}", gate.TubRank)
            .Replace("{attraction}", StoreTexts.Of(gate.Generator.DisplayName).Replace(' ', NoBreak));

    const char NoBreak = '\u00A0';
}
