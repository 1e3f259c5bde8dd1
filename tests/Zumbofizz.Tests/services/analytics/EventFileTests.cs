public sealed class EventFileTests
{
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
        Assert.Equal(Enumerable.Range(200 - lines.Length, lines.Length).Select(i => $"event {i}"), lines);
    }

    [Fact]
    public void CrashesAreRecordedAndARepeatingFaultOnlyOnce()
    {
        using var game = new HeadlessWorld();
        game.Log.ExpectError("soap");
        Scenes.Add(new Node().With(new CrashReportActivator()));
        for (var i = 0; i < 3; i++) Log.Exception(new FormatException("Out of soap"), this);
        game.Machine.Crash(new TimeoutException());

        Assert.Contains("Out of soap", Assert.Single(game.Reported(nameof(FormatException))));
        Assert.Single(game.Reported(nameof(TimeoutException)));
    }
}
