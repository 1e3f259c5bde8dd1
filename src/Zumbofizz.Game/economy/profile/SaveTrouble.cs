/// <summary>How the reading of a save went, from best to worst.</summary>
public enum SaveTrouble
{
    None,
    UsedPreviousCopy,
    StartedAfresh,
}
