/// <summary>A question or notice that a routine opens and waits on. Only its buttons close it, never the back key.</summary>
public abstract class AnswerPopup<T> : Singleton<T> where T : AnswerPopup<T>
{
    int _waiters;

    public delegate void AnswerCallback(Button selectedButton);

    public enum Button
    {
        None,
        Left,
        Center,
        Right,
    }

    public required AnimatedPopupView _PopupView { get; init; }

    public required Node _TwoButtons { get; init; }

    public required Node _OneButton { get; init; }

    public required Label _TitleText { get; init; }

    public required Label _DescriptionText { get; init; }

    public required Label _LeftButtonText { get; init; }

    public required Label _RightButtonText { get; init; }

    public required Label _CenterButtonText { get; init; }

    /// <summary>Where a question that offers a prize shows it; a notice may have none.</summary>
    public AnswerPrize? _Prize { get; init; }

    /// <summary>The last answer; <see cref="Button.None"/> until one is given.</summary>
    public Button SelectedButton { get; private set; }

    /// <summary>False during the close animation too.</summary>
    public bool IsClosed() => !_PopupView.IsOpen && !_PopupView.IsClosing;

    public void OpenPopup(string titleText, string descriptionText, string? firstText, string? secondText = null) =>
        StartRoutine(OpenPopupAndWait(titleText, descriptionText, firstText, secondText));

    public void OpenPopupWithAnswer(
        string titleText, string descriptionText, AnswerCallback? callback, string? firstText, string? secondText = null) =>
        StartRoutine(OpenPopupAndWaitForAnswer(titleText, descriptionText, callback, firstText, secondText));

    /// <summary>
    /// The first text labels the left or the only button. The wait ends as the window begins to close: by an answer, or by other code,
    /// which leaves <see cref="Button.None"/>. A <paramref name="prize"/> is shown over the words, where the window has room for one.
    /// </summary>
    public IEnumerable<Wait> OpenPopupAndWait(
        string titleText, string descriptionText, string? firstText, string? secondText = null, Action<AnswerPrize>? prize = null)
    {
        Setup(titleText, descriptionText, firstText, secondText);
        if (_Prize is { } shown && prize is not null) prize(shown);
        _PopupView.OpenPopup();
        PopupStackHelper.Push(Node);
        _waiters++;
        try
        {
            while (SelectedButton == Button.None && _PopupView.IsOpen) yield return Wait.Frame;
        }
        finally
        {
            EndWait();
        }
    }

    public IEnumerable<Wait> OpenLocalizedPopupAndWait(
        string titleText, string descriptionText, string? firstText, string? secondText = null)
    {
        var strings = StringLocalization.Instance;
        return OpenPopupAndWait(
            strings.GetString(titleText), strings.GetString(descriptionText), strings.GetString(firstText), strings.GetString(secondText));
    }

    public IEnumerable<Wait> OpenPopupAndWaitForAnswer(
        string titleText, string descriptionText, AnswerCallback? callback, string? firstText, string? secondText = null)
    {
        yield return Wait.For(OpenPopupAndWait(titleText, descriptionText, firstText, secondText));
        callback?.Invoke(SelectedButton);
    }

    public void Setup(string titleText, string descriptionText, string? firstText, string? secondText)
    {
        SelectedButton = Button.None;
        (_TitleText.Text, _DescriptionText.Text) = (titleText, descriptionText);
        _Prize?.Hide();
        _OneButton.Active = !string.IsNullOrEmpty(firstText) && string.IsNullOrEmpty(secondText);
        _TwoButtons.Active = !string.IsNullOrEmpty(firstText) && !string.IsNullOrEmpty(secondText);
        _CenterButtonText.Text = _LeftButtonText.Text = firstText ?? "";
        _RightButtonText.Text = secondText ?? "";
    }

    public void HandleLeftButtonClick() => Select(Button.Left);

    public void HandleCenterButtonClick() => Select(Button.Center);

    public void HandleRightButtonClick() => Select(Button.Right);

    // A second tap while the window closes must not change an answer that callers have yet to read.
    void Select(Button button)
    {
        if (_PopupView.IsOpen && SelectedButton == Button.None) SelectedButton = button;
    }

    // Also reached when the asking routine is stopped: a window that nobody waits on could never be closed.
    void EndWait()
    {
        _waiters--;
        if (Quitting) return;
        PopupStackHelper.Pop(Node);
        if (_waiters == 0 || SelectedButton != Button.None) _PopupView.ClosePopup();
    }
}
