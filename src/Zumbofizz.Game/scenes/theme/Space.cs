/// <summary>Gaps and margins, in canvas units.</summary>
public static class Space
{
    public const float Tiny = 8, Small = 16, Medium = 28, Large = 44, Huge = 64;
}
