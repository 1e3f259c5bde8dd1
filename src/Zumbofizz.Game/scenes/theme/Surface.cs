public enum Surface
{
    /// <summary>A window.</summary>
    Paper,

    /// <summary>A white tile or row on paper.</summary>
    Card,

    /// <summary>A card that is chosen or special.</summary>
    Highlight,

    /// <summary>A card that cannot be had yet.</summary>
    Locked,

    /// <summary>A hollow in paper.</summary>
    Well,
    Ink,
    Water,
    Pill,
}
