/// <summary>Gives the graphics on its node their own copy of their material, so that changes to it affect nothing else.</summary>
public sealed class InstantiateMaterial : Component
{
    bool _Instantiated;

    public void Instantiate()
    {
        if (_Instantiated) return;
        _Instantiated = true;
        foreach (var graphic in Node.Components.OfType<Graphic>()) graphic.Material = graphic.Material?.Copy();
    }

    protected override void Start() => Instantiate();
}
