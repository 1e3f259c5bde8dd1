/// <summary>
/// Ball colours by which GachaRevealScreen finds a ball's front and back sprites.
/// </summary>
public enum BallPrizeType
{
    Pink,
    Yellow,
    Blue,
    Green,
}
