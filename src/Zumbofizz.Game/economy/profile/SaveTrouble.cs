/// <summary>How the reading of a save went, from best to worst.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>Some values could not be used and were left out; the file as it was is kept beside the new one.</summary>
    UsedInPart,
    UsedPreviousCopy,
    StartedAfresh,
}
