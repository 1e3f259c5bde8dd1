/// <summary>How the costume tab and the mascot screen word a costume.</summary>
public static class CostumeTexts
{
    public static string Name(CostumeDataObject costume) => StoreTexts.Of(costume.Name);

    public static string Price(CostumeDataObject costume) => StoreTexts.Gems(MathF.Floor((float)costume.Cost));

    public static string Effects(CostumeDataObject costume) => costume.costumeEffects.Length == 0
        ? StoreTexts.Of("string_CostumeView_NoEffect")
        : string.Join('\n', costume.costumeEffects.Select(effect => effect.GetEffectString()));

    /// <summary>
    /// The attraction's name is kept on one line, and so are the words round it, so that a goal that wraps breaks only beside
    /// the name: "Needs a rank 4 / Ocean" rather than "Needs a / rank 4 Ocean".
    /// </summary>
    public static string Requirement(CostumeDataObject.GeneratorGate gate)
    {
        var key = gate.TubRank == 0 ? "string_CostumeView_Purchase" : "string_CostumeView_Required";
        var words = StoreTexts.Of(key, "{rank}", gate.TubRank);
        var name = StoreTexts.Of(gate.Generator.DisplayName);
        return string.Join("{attraction}", words.Split("{attraction}").Select(KeptTogether)).Replace("{attraction}", KeptTogether(name));
    }

    /// <summary>Joins the words of a part with spaces that do not break, leaving a space at either end to break at.</summary>
    static string KeptTogether(string part)
    {
        var (start, end) = (part.Length - part.TrimStart().Length, part.TrimEnd().Length);
        return start >= end ? part : part[..start] + part[start..end].Replace(' ', NoBreak) + part[end..];
    }

    const char NoBreak = '\u00A0';
}
