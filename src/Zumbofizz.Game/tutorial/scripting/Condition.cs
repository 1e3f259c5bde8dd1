/*
 * Decides whether a result of an action passes the test that a script sets for it. Loading fills
 * the four properties together or, on malformed JSON, leaves them alone. Evaluate brings int and
 * long to one type, insists on equal types, then hands over to Compare, where ordering tests go
 * through double. Null or mismatched operands give false whatever the test, NotEqualTo included.
 */
namespace Lumareth.Core.VisualScripting;

/// <summary>Compares one named result of one of the state's actions with a value of the same type.</summary>
public sealed class Condition : ScriptElement
{
    public enum Test
    {
        None,
        EqualTo,
        NotEqualTo,
        GreaterThan,
        LessThan,
        GreaterThanOrEqualTo,
        LessThanOrEqualTo,
    }

    public string Action { get; private set; } = "";

    public string Result { get; private set; } = "";

    public Test TestType { get; private set; }

    /// <summary>A bool, double, int, long or string; null when the script gave an array or an object.</summary>
    public object? Value { get; private set; }

    public static bool ConvertToDouble(object? value, out double number)
    {
        var numeric = value is int or long or double;
        number = numeric ? Convert.ToDouble(value) : 0;
        return numeric;
    }

    public override bool LoadFromJSON(JsonItem? jsonData)
    {
        // The value must be present but may be an array or object; the condition then loads with a
        // null Value, and Evaluate returns false.
        if (jsonData?["action"]?.Value is not string action
            || jsonData["result"]?.Value is not string result
            || jsonData["value"] is not { } value
            || !Utils.ParseEnum(jsonData["test"]?.Value as string, out Test test))
        {
            return Malformed(this, jsonData);
        }

        (Action, Result, TestType, Value) = (action, result, test, value.Value);
        return true;
    }

    public bool Evaluate(object? result)
    {
        // The widened Value is kept. With Value 3, a result of 5L turns it into 3L, and a later
        // int 5 is widened below to match.
        if (result is long && Value is int narrowValue) Value = (long)narrowValue;
        if (result is int narrowResult && Value is long) result = (long)narrowResult;
        if (result is null || Value is null) return false;
        // Only int and long are reconciled, so an int 5 against a double 5.0 ends in the warning.
        if (result.GetType() == Value.GetType()) return Compare(result, Value);

        var types = $"{result.GetType().Name}/{Value.GetType().Name}";
        Logging.Log(Logging.Level.Warning, this, $"Evaluation failed due to type mismatch [{types}].");
        return false;
    }

    /// <summary>
    /// Equality comes before the numeric arm, so it also works for bools and strings.
    /// </summary>
    bool Compare(object result, object value) => TestType switch
    {
        Test.None => false,
        Test.EqualTo => result.Equals(value),
        Test.NotEqualTo => !result.Equals(value),
        _ when ConvertToDouble(result, out var left) && ConvertToDouble(value, out var right) => CompareNumbers(left, right),
        _ => RefuseNonNumeric(result, value),
    };

    /// <summary>
    /// Compare has already dealt with None and both equality tests, so the last arm can only be
    /// LessThanOrEqualTo.
    /// </summary>
    bool CompareNumbers(double result, double value) => TestType switch
    {
        Test.GreaterThan => result > value,
        Test.LessThan => result < value,
        Test.GreaterThanOrEqualTo => result >= value,
        _ => result <= value,
    };

    bool RefuseNonNumeric(object result, object value)
    {
        var types = $"{result.GetType().Name}, {value.GetType().Name}";
        Logging.Log(Logging.Level.Error, this, $"Attempting numeric test on non-numeric types [{types}].");
        return false;
    }
}
