/// <summary>The busy indicator. It shows while any request is open, so every true must be matched by one false.</summary>
public sealed class Spinner : Singleton<Spinner>
{
    public LoadingIndicator? _loadingScript { get; init; }

    public int Counter { get; private set; }

    public void SetActive(bool active) => SetActive(Counter + (active ? 1 : -1));

    /// <summary>The indicator's pictures are made ahead while a request is likely soon, until it is not.</summary>
    public void Foresee(bool likely) => _loadingScript?.Foresee(likely);

    public void SetActive(int counter)
    {
        Counter = Math.Max(0, counter);
        if (Counter > 0) _loadingScript?.Show();
        else _loadingScript?.Hide();
    }
}
