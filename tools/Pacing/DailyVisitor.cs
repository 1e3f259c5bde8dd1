/// <summary>Looks in on the park at breakfast, at lunch and in the evening, and notes what it has got to each night.</summary>
static class DailyVisitor
{
    const int MostDays = 28;
    const int Minute = 60, Hour = 3600;

    static readonly (int Plays, int NextVisitAfter)[] Visits = [(20 * Minute, 5 * Hour), (15 * Minute, 7 * Hour), (45 * Minute, 12 * Hour)];

    public static int MinutesPerDay => Visits.Sum(visit => visit.Plays) / Minute;

    public static List<Tally> PlayUntilComplete(GreedyPlayer player, Tally whole)
    {
        List<Tally> nights = [];
        while (nights.Count < MostDays && !player.Tally.Covers(whole))
        {
            foreach (var (plays, nextVisitAfter) in Visits)
            {
                for (var second = 0; second < plays; second++) player.PlayOneSecond();
                player.Leave(nextVisitAfter - plays);
            }

            nights.Add(player.Tally);
        }

        return nights;
    }
}
