/// <summary>What a colour means: green buys, gold collects, violet opens a screen, pink is premium, grey cannot be pressed.</summary>
public enum Tone
{
    Green,
    Gold,
    Violet,
    Pink,
    Blue,
    Red,
    Cream,
    Grey,
}
