/// <summary>Passes on each press on the chase screen.</summary>
public sealed class BlitzClick : Component, IPointerHandler
{
    public delegate void ClickDelegate(PointerEvent pointer);

    public event ClickDelegate? OnClick;

    public PointerInterest Interest => PointerInterest.Press;

    public void OnPointerDown(PointerEvent pointer) => OnClick?.Invoke(pointer);
}
