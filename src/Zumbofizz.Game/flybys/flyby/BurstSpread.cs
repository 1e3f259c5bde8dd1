/// <summary>Deals the bubbles of a burst out over sectors, so that chance never sends them all one way.</summary>
public static class BurstSpread
{
    /// <summary>
    /// Each sector takes count / sectors angles, and the remainder goes to different sectors after
    /// a reshuffle: 8 angles over 3 sectors make 2 each, then two sectors get a third.
    /// </summary>
    public static List<float> Angles(int count, float minDeg, float maxDeg)
    {
        // Log2 gives 0 for a count of 1 or 0, and the divisions below need at least 1.
        var sectors = Math.Max(1, int.Log2(count));
        var capacity = count / sectors;
        var width = (maxDeg - minDeg) / sectors;
        var dealt = new int[sectors];
        List<int> open = [];
        List<float> angles = [];
        for (var i = 0; i < count; i++)
        {
            if (open.Count == 0) open = Shuffled(sectors);
            var sector = open[i % open.Count];
            angles.Add(minDeg + width * (sector + Chance.Value));
            if (++dealt[sector] >= capacity) open.Remove(sector);
        }

        return angles;
    }

    static List<int> Shuffled(int count)
    {
        List<int> order = [.. Enumerable.Range(0, count)];
        // Swaps only with places from i onward, so that those already drawn stay put.
        for (var i = 0; i < count; i++)
        {
            var other = Chance.Range(i, count);
            (order[i], order[other]) = (order[other], order[i]);
        }

        return order;
    }
}
