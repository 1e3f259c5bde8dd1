public static class WeightedDraw
{
    /// <summary>The index of an item drawn by weight, or -1 when there are none.</summary>
    public static int Index<T>(IReadOnlyList<T> items, Func<T, float> weight)
    {
        var total = 0f;
        for (var i = 0; i < items.Count; i++) total += weight(items[i]);
        return IndexAt(items, weight, Chance.Range(0, total));
    }

    /// <summary>The first item whose running weight reaches the roll, so a roll on a boundary goes to the earlier one.</summary>
    public static int IndexAt<T>(IReadOnlyList<T> items, Func<T, float> weight, float roll)
    {
        var running = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            running += weight(items[i]);
            if (running >= roll) return i;
        }

        return -1;
    }
}
