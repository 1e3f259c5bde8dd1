/// <summary>A view that must keep running while the park is covered, so it hides only what it draws.</summary>
public interface IHasModels
{
    void HideModels();

    void ShowModels();
}
