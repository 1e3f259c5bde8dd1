/*
 * Turns a channel's text into curves and cycles, and sums them for a moment of the clip. Parse
 * makes each term a keyed curve or a repeating cycle. At reads curves by seconds and cycles by the
 * share of the clip played. Numbers, keys and names that cannot be read throw a FormatException
 * during parsing.
 */
using System.Globalization;

namespace Zumbofizz.Engine;

/// <summary>What one channel does in a clip: a sum of curves and cycles. content/rigs/README.md describes the notation.</summary>
sealed class Motion(Curve[] curves, Cycle[] cycles)
{
    const StringSplitOptions Tidily = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public Motion(Curve curve) : this([curve], []) { }

    public static Motion Parse(string notation)
    {
        // The first character decides: a letter starts a cycle, anything else keys. Every plus
        // separates terms, so it cannot serve as a sign.
        var terms = notation.Split('+', Tidily).ToLookup(term => char.IsLetter(term[0]));
        return new Motion([.. terms[false].Select(term => new Curve(ParseKeys(term, Number)))], [.. terms[true].Select(ParseCycle)]);
    }

    /// <summary>Reads "seconds:value ease, ...", or a lone value.</summary>
    public static Key[] ParseKeys(string notation, Func<string, float> value) =>
        [.. notation.Split(',', Tidily).Select(key => key.Split([':', ' '], Tidily) switch
        {
            [var constant] => new Key(0, value(constant)),
            [var time, var text] => new Key(Number(time), value(text)),
            [var time, var text, var ease] => new Key(Number(time), value(text), Word<Ease>(ease, "an ease")),
            _ => throw new FormatException($"\"{key}\" is not a key"),
        })];

    /// <param name="rest">What the cycles move about when there are no keys.</param>
    public float At(float time, float clipLength, float rest)
    {
        // Curves replace the rest value, while cycles alone swing about it.
        var value = curves.Length == 0 ? rest : 0;
        foreach (var curve in curves) value += curve.At(time);
        // A clip without length keeps its cycles at progress 0, avoiding a division by zero.
        foreach (var cycle in cycles) value += cycle.At(clipLength > 0 ? time / clipLength : 0);
        return value;
    }

    static Cycle ParseCycle(string term)
    {
        var words = term.Split(' ', Tidily);
        var cycle = new Cycle(Word<Cycle.Shapes>(words[0], "a shorthand"), Amount: 1, Repeats: 1, Phase: 0);
        return words.Skip(1).Aggregate(cycle, (read, word) => word[0] switch
        {
            'x' => read with { Repeats = Number(word[1..]) },
            '@' => read with { Phase = Number(word[1..]) },
            _ => read with { Amount = Number(word) },
        });
    }

    static float Number(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>
    /// The letter check turns away digits, which Enum.TryParse would accept as a value.
    /// </summary>
    static T Word<T>(string text, string what) where T : struct, Enum =>
        char.IsLetter(text[0]) && Enum.TryParse<T>(text, ignoreCase: true, out var word)
            ? word
            : throw new FormatException($"\"{text}\" is not {what}");
}
