/// <summary>Sounds that come in several takes, numbered from 1, so that a repeat does not sound the same.</summary>
public static class SoundTakes
{
    const int PerkPurchases = 6;

    public static string AnyPerkPurchase() => OneOf("PerkPurchase", PerkPurchases);

    public static string OneOf(string sound, int takes) => $"{sound}{Chance.Range(1, takes + 1)}";
}
