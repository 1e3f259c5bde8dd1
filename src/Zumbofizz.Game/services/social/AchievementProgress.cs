/// <summary>An achievement by its ID at the game service. 100 per cent means earned.</summary>
public readonly record struct AchievementProgress(string ID, double PercentCompleted);
