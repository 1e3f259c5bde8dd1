/// <summary>The mark on a control that tells of something new. A glove that points at the control leaves it in sight.</summary>
public sealed class AlertMark : Component;
