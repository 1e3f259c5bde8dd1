/// <summary>A power of a thousand as the player reads it: "Qa" and "Quadrillion".</summary>
readonly record struct Magnitude(string Symbol, string Name)
{
    public static readonly Magnitude Unknown = new("??", "??");

    /// <summary>What a count too small to have a magnitude reads with.</summary>
    public static readonly Magnitude None = new("", "");

    static readonly Magnitude[] Units =
    [
        new("", ""), new("K", "Thousand"), new("M", "Million"), new("B", "Billion"), new("T", "Trillion"), new("Qa", "Quadrillion"),
        new("Qi", "Quintillion"), new("Sx", "Sextillion"), new("Sp", "Septillion"), new("Oc", "Octillion"), new("No", "Nonillion"),
    ];

    static readonly Magnitude[] Tens =
    [
        new("Dc", "Decillion"), new("Vi", "Vigintillion"), new("Tg", "Trigintillion"), new("Qd", "Quadragintillion"),
        new("Qq", "Quinquagintillion"), new("Sg", "Sexagintillion"), new("St", "Septuagintillion"), new("Og", "Octogintillion"),
        new("Ng", "Nonagintillion"), new("Cn", "Centillion"),
    ];

    static readonly Magnitude[] Prefixes =
    [
        new("", ""), new("U", "Un"), new("D", "Du"), new("T", "Tre"), new("Qa", "Quattuor"),
        new("Qi", "Quingua"), new("Sx", "Ses"), new("Sp", "Septem"), new("Oc", "Octo"), new("No", "Novem"),
    ];

    /// <summary>The magnitude of 1000^<paramref name="thousands"/>.</summary>
    public static Magnitude Of(long thousands)
    {
        if (thousands < Units.Length) return Units[thousands];

        var (tens, ones) = Math.DivRem(thousands - Units.Length, Prefixes.Length);
        return tens < Tens.Length ? Joined[tens * Prefixes.Length + ones] : Join(Prefixes[ones], Unknown);
    }

    /// <summary>Each prefix with each of the tens, made once, since a readout asks for its magnitude every frame.</summary>
    static readonly Magnitude[] Joined = [.. Tens.SelectMany(suffix => Prefixes.Select(prefix => Join(prefix, suffix)))];

    static Magnitude Join(Magnitude prefix, Magnitude suffix) => new(prefix.Symbol + suffix.Symbol, prefix.Name + suffix.Name);
}
