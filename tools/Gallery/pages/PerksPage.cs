/// <summary>
/// Photographs the perk pictures on two sheets over one new park: first the park's upgrades held
/// under PerkTargets.All, then its permanent upgrades. For each sheet, Draw drops perks that look
/// alike, lays the rest out in a grid on its own canvas and has the album take the picture. The
/// Thumbnail overloads build each picture from the perk's template and dress its icon.
/// </summary>
public sealed class PerksPage : IGalleryPage
{
    public string Name => "perk-icons";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(Parks.New);
        // The key is the name of the template's last child, so of several perks that share it only
        // the first is drawn.
        var thumbnails = game.Park.Upgrades[PerkTargets.All].Values
            .DistinctBy(perk => perk.ThumbnailTemplate!().Children[^1].Name)
            .Select(perk => new Node("Cell").Holding(Thumbnail(perk).Scaled(1.6f)));
        var sheet = Canvas.OnScreen("Perks", sortOrder: 1000).Holding(
            Widgets.Wash(Palette.Paper),
            Widgets.Grid(columns: 4, new Vector2(250, 280), gap: 10, thumbnails));
        Scenes.Add(sheet);
        album.AddAfter(0.1, "icons", game);
        // Both canvases have sort order 1000, so the first goes before the second is added.
        sheet.Destroy();

        var forever = game.Park.Data.PermanentUpgrades.UpgradeList
            .DistinctBy(perk => perk.ThumbnailTemplate!().Children[^1].Name)
            .Select(perk => new Node("Cell").Holding(Thumbnail(perk).Scaled(1.25f)));
        Scenes.Add(Canvas.OnScreen("ForeverPerks", sortOrder: 1000).Holding(
            Widgets.Wash(Palette.Paper),
            Widgets.Grid(columns: 5, new Vector2(200, 210), gap: 6, forever)));
        album.AddAfter(0.1, "forever", game);
    }

    static Node Thumbnail(PermanentUpgradeData perk)
    {
        var thumbnail = perk.ThumbnailTemplate!().As(out UpgradeIcon icon);
        icon.SetBackground(perk.PowerLevel);
        return thumbnail;
    }

    static Node Thumbnail(UpgradeData perk)
    {
        var thumbnail = perk.ThumbnailTemplate!().As(out UpgradeIcon icon);
        icon.SetBackground(perk.PowerLevel);
        icon.SetColor(perk.IconColor);
        return thumbnail;
    }
}
