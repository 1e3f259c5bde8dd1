/// <summary>
/// Puts a costume's head icon on an image at native size; ShowEquippedHead passes the worn costume
/// to ShowHead.
/// </summary>
public static class CostumeHeads
{
    public static void ShowEquippedHead(this Image image) => image.ShowHead(ScenarioInstance.Current.HostEquippedCostume);

    public static void ShowHead(this Image image, CostumeDataObject costume)
    {
        image.Sprite = costume.HeadIcon;
        image.KeepsAspect = true;
        image.SetNativeSize();
    }
}
