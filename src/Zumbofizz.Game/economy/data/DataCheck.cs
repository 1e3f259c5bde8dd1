/*
 * Checks design data and stops at the first broken rule with an exception that says where it is.
 * Each instance carries a file name and a path; Each hands its callback a new instance whose path
 * goes one entry deeper, so nested checks report their full position. The other rules all end in
 * That, the one method that throws.
 */
using System.Diagnostics.CodeAnalysis;
using Field = System.Runtime.CompilerServices.CallerArgumentExpressionAttribute;

/// <summary>A place in a design-data file. A rule that fails there throws, naming the file and the field that was passed in.</summary>
public readonly struct DataCheck(string file, string path = "$")
{
    public void That([DoesNotReturnIf(false)] bool holds, string field, string complaint)
    {
        if (!holds) throw new InvalidDataException($"{file}: {PathTo(field)}: {complaint}");
    }

    public void Above(double value, double floor, [Field(nameof(value))] string field = "")
    {
        // Written as a negated comparison so that NaN, which is not above anything, fails too.
        if (!(value > floor)) That(false, field, $"{value} must be above {floor}.");
    }

    public void Within(double value, double least, double most = double.MaxValue, [Field(nameof(value))] string field = "")
    {
        if (value < least) That(false, field, $"{value} must be at least {least}.");
        if (value > most) That(false, field, $"{value} must be at most {most}.");
    }

    public void NotEmpty<T>(IReadOnlyList<T> items, [Field(nameof(items))] string field = "") =>
        That(items.Count > 0, field, "needs at least one entry.");

    public void Text(string key, [Field(nameof(key))] string field = "")
    {
        if (!StringLocalization.Instance.HasKey(key)) That(false, field, $"there is no text with the key \"{key}\".");
    }

    public void Known(string? id, bool known, [Field(nameof(id))] string field = "")
    {
        if (!known) That(false, field, $"\"{id}\" is not an ID that can stand here.");
    }

    public T Found<T>(string id, T? found, [Field(nameof(id))] string field = "") where T : class
    {
        // Known throws when nothing was found, which is what makes the null-forgiving return below
        // sound.
        Known(id, found is not null, field);
        return found!;
    }

    public void Each<T>(IReadOnlyList<T> items, Action<T, DataCheck> check, [Field(nameof(items))] string field = "")
    {
        // Inside a list Gates, entry 0 gets the path $.Gates[0], and a failing gate.GeneratorID
        // there is reported as $.Gates[0].GeneratorID.
        for (var i = 0; i < items.Count; i++) check(items[i], new DataCheck(file, $"{PathTo(field)}[{i}]"));
    }

    /// <summary>As <see cref="Each"/>, for records whose IDs must differ.</summary>
    public void EachOnce<T>(IReadOnlyList<T> items, Func<T, string> id, Action<T, DataCheck> check, string field = "")
    {
        // Made anew for each call, so IDs need to differ only within one list; the comparison is
        // case-sensitive.
        HashSet<string> seen = [];
        Each(items, (item, place) =>
        {
            // Runs before the caller's check, which can therefore count on an ID that is filled in
            // and new.
            if (id(item).Length == 0 || !seen.Add(id(item))) place.That(false, "ID", $"\"{id(item)}\" is empty or used twice.");
            check(item, place);
        }, field);
    }

    // An argument such as "rank.Quantity" names the field "Quantity".
    string PathTo(string field) => field.Length == 0 ? path : $"{path}.{field[(field.LastIndexOf('.') + 1)..]}";
}
