using System.Text;

public sealed class ProfileSettings : IChecked
{
    const int KeyBytes = 16;

    /// <summary>The IDs of the parks, each a folder of content/data/.</summary>
    public required string[] Scenarios { get; init; }

    /// <summary>The cipher key of both save files. Changing it makes every existing save unreadable.</summary>
    public required string ENCRYPTION_KEY { get; init; }

    public void Check(DataCheck check)
    {
        check.That(Scenarios.Contains(ScenarioDataObject.StandardID), nameof(Scenarios), $"must list \"{ScenarioDataObject.StandardID}\".");
        check.That(Encoding.UTF8.GetByteCount(ENCRYPTION_KEY) == KeyBytes, nameof(ENCRYPTION_KEY), $"must be {KeyBytes} bytes long.");
    }
}
