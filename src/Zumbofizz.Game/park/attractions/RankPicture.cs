/// <summary>Shows an attraction's picture at the rank that it has now, each time the picture comes into view.</summary>
public sealed class RankPicture : Component
{
    public required string Attraction { get; init; }

    protected override void OnEnabled() =>
        Node.Require<Portrait>().Art = ScenarioInstance.Current.GetGeneratorData(Attraction)?.Picture;
}
