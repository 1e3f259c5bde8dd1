/*
 * Covers how events reach the journal file: the text of a line, the size of the file and the
 * recording of crashes. The first test holds the journal's writer to the output of the standard
 * JSON serializer, value by value. The second fills a small bounded file and the third raises
 * faults in a headless world, and both then read back what was kept.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

public sealed class EventFileTests
{
    /// <summary>What the game sends: lists of arguments, lists within them, named values, and kinds left to the serializer.</summary>
    public static IEnumerable<object?[]> EventData =>
        new object?[]
        {
            null,
            "He said \"<soap> & suds\" \u2014 \u263a\n",
            new object?[] { 1, -1L, null, true, 2.5, 0.1f, 1e21, double.NaN, double.NegativeInfinity, float.PositiveInfinity, "x" },
            new[] { 1, -1, -1 },
            new object?[] { "quest", new object?[] { "addValue", "gold", 12 }, new[] { "a", "b" } },
            new Dictionary<string, object?> { ["level"] = 3, ["name"] = "Wood Tub", ["none"] = null, ["ratio"] = 0.75 },
            new Dictionary<string, string> { ["receipt \"1\""] = "(withheld)" },
            new List<int> { 4, 5 },
            DayOfWeek.Friday,
            12.75m,
        }.Select(data => new[] { data });

    [Theory]
    [MemberData(nameof(EventData))]
    public void AnEventIsWrittenAsTheSerializerWritesIt(object? data)
    {
        var time = new DateTimeOffset(2026, 12, 30, 7, 30, 15, 123, TimeSpan.FromHours(1));
        // These options define the expected text. A null data property is dropped, though nulls
        // inside lists and dictionaries are still written. NaN and the infinities become strings
        // instead of throwing, and characters such as < and & stay unescaped.
        var options = new JsonSerializerOptions
        {
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        var expected = JsonSerializer.Serialize(new { time, source = "analytics", name = "progression", data }, options);
        Assert.Equal(expected, EventJournal.Line(time, "analytics", "progression", data));
    }

    [Fact]
    public void TheFileKeepsItsNewestWholeLinesWithinItsBound()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Root, "events.jsonl");
        var file = new BoundedFile(path, mostBytes: 500);
        for (var i = 0; i < 200; i++)
        {
            file.Append($"event {i}");
            Assert.InRange(new FileInfo(path).Length, 1, 500);
        }

        var lines = File.ReadAllLines(path);
        Assert.InRange(lines.Length, 20, 50);
        // The last lines take 10 bytes each with a one-byte line end, so at most 50 fit into 500.
        // If 40 remain, they must be events 160 to 199, with no gap and none cut.
        Assert.Equal(Enumerable.Range(200 - lines.Length, lines.Length).Select(i => $"event {i}"), lines);
    }

    [Fact]
    public void CrashesAreRecordedAndARepeatingFaultOnlyOnce()
    {
        using var game = new HeadlessWorld();
        game.Log.ExpectError("soap");
        Scenes.Add(new Node().With(new CrashReportActivator()));
        // Each pass makes a new exception object, so the repeat has to be recognised by something
        // other than the reference.
        for (var i = 0; i < 3; i++) Log.Exception(new FormatException("Out of soap"), this);
        game.Machine.Crash(new TimeoutException());

        Assert.Contains("Out of soap", Assert.Single(game.Reported(nameof(FormatException))));
        Assert.Single(game.Reported(nameof(TimeoutException)));
    }
}
