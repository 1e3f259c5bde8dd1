/// <summary>The sign on an empty site, with the picture and the name of what is to come.</summary>
public sealed class OpeningSoonView : ObjectFollower
{
    public required Portrait _Icon { get; init; }

    public required Label _Name { get; init; }

    protected override void Start()
    {
        base.Start();
        if (Target?.GetInParents<GeneratorView>() is not { DataObject: var attraction } view) return;

        // Ranks stay through a prestige, so an attraction that is yet to open may have gained some.
        _Icon.Art = view.Data?.Picture ?? attraction.attractionSprite;
        _Name.Text = StringLocalization.Instance.GetString(attraction.DisplayName);
    }
}
