namespace Vastnum;

public enum VastnumStringFormat
{
    /// <summary>15 significant digits, as in the save files: "1.5E+20".</summary>
    ScientificApproximate,

    /// <summary>Every decimal digit: "1.5e+0".</summary>
    ScientificExact,

    /// <summary>"8000000000000000*2^-3f".</summary>
    HexExponential,

    /// <summary>"9223372036854775808*2^-63".</summary>
    DecimalExponential,
}
