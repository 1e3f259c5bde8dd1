/// <summary>
/// Tells callers of Wardrobe.BuyOrEquip whether the costume was refused, equipped or bought.
/// </summary>
public enum WardrobeResult
{
    Refused,
    Equipped,
    Bought,
}
