/// <summary>What the screen draws, from the back to the front, for a test of what covers what.</summary>
public static class DrawOrder
{
    public static List<Component> BackToFront()
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        List<Component> drawn = [];
        foreach (var item in list.Items)
        {
            if (item.Subject is { } subject) drawn.Add(subject);
        }

        return drawn;
    }
}
