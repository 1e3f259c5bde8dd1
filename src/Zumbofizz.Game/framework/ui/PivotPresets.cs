/// <summary>
/// Names nine pivots row by row, in the order UtilityFunctions.SetPivot relies on to index its
/// table.
/// </summary>
public enum PivotPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
