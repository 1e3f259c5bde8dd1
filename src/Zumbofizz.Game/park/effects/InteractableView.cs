/// <summary>A view whose click can be made to depend on a condition.</summary>
public class InteractableView : Component
{
    public delegate void OnClickedDelegate(InteractableView view);

    public delegate bool OnConditionDelegate();

    public event OnClickedDelegate? OnClicked;

    public OnConditionDelegate? OnCondition { get; set; }

    public string _ViewName { get; init; } = "Default";

    public string ViewName => _ViewName;

    /// <summary>False without a condition, although a click then goes through.</summary>
    public bool CheckCondition() => OnCondition?.Invoke() ?? false;

    public void HandleButtonClick()
    {
        if (OnClicked is not null && (OnCondition is null || OnCondition())) OnClicked?.Invoke(this);
    }
}
