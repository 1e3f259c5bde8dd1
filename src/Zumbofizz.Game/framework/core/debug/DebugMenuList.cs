/*
 * Keeps a page's entries in the order they were added, along with its depth and its highlighted
 * node. AddButton ties an entry to the page and pushes the entry's own page, and all below it, one
 * level down.
 */
namespace Lumareth.Core.DebugMenu;

/// <summary>A page of the developers' menu. Its level is right when every page is filled before it is added to its parent.</summary>
public sealed class DebugMenuList(string label, bool singleColumn = true)
{
    const float RestingAlpha = 150f / 255;

    readonly List<DebugMenuButton> buttons = [];

    public string Label => label;

    public bool SingleColumn => singleColumn;

    public int MenuLevel { get; private set; }

    public Node? ActiveButton { get; private set; }

    public void AddButton(DebugMenuButton button)
    {
        buttons.Add(button);
        button.ParentMenu = this;
        // Adding B to A puts B at 1; adding A to the root then puts A at 1 and B at 2.
        Deepen(button);
    }

    public void IncrementMenuLevel()
    {
        MenuLevel++;
        buttons.ForEach(Deepen);
    }

    public int GetNumButtons() => buttons.Count;

    public DebugMenuButton GetButtonAtIndex(int index) => buttons[index];

    public void SetActiveButton(Node button)
    {
        // The old node is dimmed first, so choosing the same node again leaves it bright.
        ActiveButton?.Get<Image>()?.Color = Color.White.WithAlpha(RestingAlpha);
        button.Get<Image>()?.Color = Color.White;
        ActiveButton = button;
    }

    static void Deepen(DebugMenuButton button)
    {
        // A dynamic page is left out, as it is made only on request.
        if (button.Type == DebugMenuButton.ButtonType.SubMenu) button.SubMenu?.IncrementMenuLevel();
    }
}
