/// <summary>Keeps a card's invitation to tap out of sight until a tap would be taken.</summary>
public sealed class TapHint : Component
{
    YouGachaScreenPopup? _opening;

    public required Node _Words { get; init; }

    protected override void Start() => _opening = Node.GetInParents<YouGachaScreenPopup>();

    protected override void Update() => _Words.Active = _opening is { AwaitsTap: true };
}
