/// <summary>Dresses the park's mascot by replacing his model with a costume's.</summary>
public sealed class BixOutfitSwitcher : Component
{
    public delegate void BasicDelegate();

    public event BasicDelegate? OnChangedOutfit;

    public required Node mascotContainer { get; init; }

    public void SwapCostumeFromAtlas(Template model)
    {
        mascotContainer.DestroyChildren();
        mascotContainer.Spawn(model);
        OnChangedOutfit?.Invoke();
    }
}
