/// <summary>Something that lights up while the mascot is held over it.</summary>
public interface IHoverHighlight
{
    void ShowHoverHighlight(bool show);
}
