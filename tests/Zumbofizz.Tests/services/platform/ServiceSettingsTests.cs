/*
 * Loads the service settings with two JSON readers and requires them to agree, on the shipped file
 * and on damaged copies. The first test compares the results by serializing both. The second
 * changes one field at a time and expects both readers to reject the file with a message that
 * starts with its name and the field's path.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

public sealed class ServiceSettingsTests
{
    /// <summary>
    /// Null stands for the learning reader, the other entry for the written one; the first test
    /// relies on this order.
    /// </summary>
    static readonly JsonSerializerOptions[] BothReaders = [null!, ServiceSettings.Reader];

    [Fact]
    public void TheWrittenReaderReadsTheShippedFileAsTheLearningReaderDoes()
    {
        using var world = new HeadlessWorld();
        var read = BothReaders.Select(reader => DesignData.Load<ServiceSettings>(HeadlessWorld.Content, ServiceSettings.File, reader));
        var (learnt, written) = (read.First(), read.Last());

        Assert.Equal(JsonSerializer.Serialize(learnt), JsonSerializer.Serialize(written));
        Assert.Equal((3, 3, "zumbo_ranking"),
            (written.Notifications.Count, written.NotificationsPerPeriod, written.Leaderboard.BKAndroidIdentifier));
        // Each ad zone needs a reward, so the keys must match the whole enum.
        Assert.Equal(Enum.GetValues<AdMediatorManager.AdZoneID>(), written.AdRewards.Keys.Order());
        Assert.Same(ServiceSettings.Current, ServiceSettings.Current);
    }

    /// <summary>
    /// A missing field is reported at its parent, since it has no place of its own: without
    /// PackageID the path is just "$". A name used twice is likewise reported at the list.
    /// </summary>
    [Theory]
    [InlineData("Byline", "null", "$.Byline")]
    [InlineData("Spare", "1", "$.Spare")]
    [InlineData("PackageID", null, "$")]
    [InlineData("NotificationsPerPeriod", "\"three\"", "$.NotificationsPerPeriod")]
    [InlineData("Notifications/1/Preference", "2.5", "$.Notifications[1].Preference")]
    [InlineData("Notifications/1/Title", "\"string_Typo\"", "$.Notifications[1].Title")]
    [InlineData("Notifications/1/AndroidID", "1", "$.Notifications[1].ID")]
    [InlineData("AdRewards/WakeUp", null, "$.AdRewards")]
    [InlineData("AdRewards/Sleep", "{ \"Item\": \"Sleep\", \"Quantity\": 1 }", "$.AdRewards.Sleep")]
    [InlineData("Achievements/1/Name", "0", "$.Achievements[1].Name")]
    [InlineData("Achievements/1/Name", "\"TicketThousandaire\"", "$.Achievements")]
    public void BothReadersRejectADamagedFileAlikeNamingItsField(string path, string? value, string field)
    {
        using var world = new HeadlessWorld();
        var document = JsonNode.Parse(HeadlessWorld.Content.ReadText(ServiceSettings.File))!.With(path, value);
        // The damaged copy keeps its relative path under the world's own data folder, so the
        // shipped file stays untouched.
        var copy = Path.Combine(world.Data.Root, ServiceSettings.File);
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.WriteAllText(copy, document.ToJsonString());
        var damaged = new ContentFolder(world.Data.Root);

        // The readers word some mistakes differently, but both name the same file and field.
        Assert.All(BothReaders, reader => Assert.StartsWith($"{ServiceSettings.File}: {field}: ",
            Assert.Throws<InvalidDataException>(() => DesignData.Load<ServiceSettings>(damaged, ServiceSettings.File, reader)).Message));
    }
}
