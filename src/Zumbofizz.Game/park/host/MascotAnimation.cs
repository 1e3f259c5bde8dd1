/// <summary>The parameters and states of a mascot model's animator that views use.</summary>
public static class MascotAnimation
{
    public const string IsDragging = "IsDragging";
    public const string IsEntertaining = "IsEntertaining";
    public const string IsOnBreak = "IsOnBreak";
    public const string IsClapping = "IsClapping";
    public const string IsWaving = "IsWaving";
    public const string IsTalking = "IsTalking";

    /// <summary>Which interruption <see cref="StartInterupt"/> plays, from 1 to <see cref="Interruptions"/>; 0 is none.</summary>
    public const string Interupt = "Interupt";
    public const string StartInterupt = "StartInterupt";
    public const int Interruptions = 6;

    /// <summary>The trigger for his giggle.</summary>
    public const string Tickled = "Tickled";

    public const string IdleState = "idle";
    public const string BubblesState = "bubbles";
}
