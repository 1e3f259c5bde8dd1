using System.Text.RegularExpressions;

/// <summary>
/// Plays the whole game at random and does to it whatever a player or a computer might. It throws when the game logs an
/// error, a balance goes wrong, a text is missing, something leaks, or the park cannot be reached again.
/// The seed decides everything, so a failure can be replayed.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    const int ActionsRemembered = 60;
    const double SecondsBetweenHomecomings = 150;
    const double ClockSlack = 0.01;

    static readonly (string Name, Action<ScenarioInstance>? Prepare)[] Starts =
    [
        ("first start", null),
        ("mid-game", Parks.MidGame),
        ("full park", Parks.Full),
        ("about to prestige", Parks.AboutToPrestige),
        ("lessons to come", Parks.WithLessonsToCome),
    ];

    /// <summary>A raw key, a token that was not replaced, or a number that is none or is negative.</summary>
    static readonly Regex Misprint = new(@"string_|\{\w+\}|NaN|Infinity|(^|[\s>])-\d+([.,\dhms]*[hms]|$)");

    readonly int _seed;
    readonly Random _random;
    readonly Queue<string> _lastActions = new();
    readonly List<Census> _censuses = [];

    // How far the monkey has moved the wall clock from the truth, the latest time the game clock has shown since the last
    // write that is sure to have happened, and the furthest that the wall clock has been ahead of the real time played.
    double _clockMovedBy, _latestGameTime, _wallAhead;

    public Monkey(int seed)
    {
        (_seed, _random, MayRestart) = (seed, new Random(seed), seed % 3 != 0);
        Game = Starts[seed % Starts.Length].Prepare is { } prepare ? HeadlessGame.Start(prepare, seed) : HeadlessGame.StartFresh(seed);
        _wallAhead = WallAhead;
    }

    /// <summary>Takes over a game that is already running, and never restarts it.</summary>
    public Monkey(int seed, HeadlessGame game)
    {
        (_seed, _random, Game) = (seed, new Random(seed), game);

        // Its saves were written by this wall clock, which the monkey may move before the park is up.
        _wallAhead = WallAhead;
    }

    double WallAhead => Game.Profile.ReadWallClock() - Game.RealSeconds;

    public HeadlessGame Game { get; }

    public string Description => $"seed {_seed}, {Starts[_seed % Starts.Length].Name}{(MayRestart ? "" : ", never restarted")}";

    public bool WeighsMemory { get; init; }

    /// <summary>Only frames count, and not the time spent away.</summary>
    public double SecondsPlayed { get; private set; }

    public IEnumerable<string> LastActions => _lastActions;

    /// <summary>The screens that were open and the controls that were tapped, with how often.</summary>
    public Dictionary<string, int> Screens { get; } = [];

    public Dictionary<string, int> Tapped { get; } = [];

    /// <summary>One for each homecoming since the last start of the game.</summary>
    public IReadOnlyList<Census> Censuses => _censuses;

    // A restart would hide a leak, so some runs have none.
    bool MayRestart { get; }

    public void Play(double seconds)
    {
        for (var end = SecondsPlayed + seconds; SecondsPlayed < end;)
        {
            RunWild(Math.Min(SecondsBetweenHomecomings, end - SecondsPlayed));
            ComeHome();
            TakeCensus();
        }

        if (Census.FindGrowth(_censuses) is { } growth) throw new InvalidOperationException(growth);
    }

    public void Dispose() => Game.Dispose();

    static void Count(Dictionary<string, int> counts, string name) => counts[name] = counts.GetValueOrDefault(name) + 1;

    void RunWild(double seconds)
    {
        (int Weight, Action Act)[] actions =
        [
            (500, TapSomething), (60, TapAgainAndAgain), (50, TapBlindly), (25, TapTwoThingsAtOnce), (40, Drag), (30, DragBix),
            (70, TurnWheel), (30, PressEscape), (15, Linger), (4, ChaseBubbles), (3, DrumOnBix),
            (10, SwitchFocus), (8, Minimise), (3, SetClock), (3, Restart), (2, Crash), (8, UpsetAService), (2, FillOrFreeTheDisk),
            (4, Stutter), (3, DrawAFrame), (40, Proofread), (30, GetLucky),
        ];
        for (var end = SecondsPlayed + seconds; SecondsPlayed < end;)
        {
            Draw(actions, action => action.Weight).Act();
            Frames(Sometimes(0.3) ? _random.Next(2) : _random.Next(16));
        }
    }

    void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++) Tick();
    }

    void Tick(double seconds = HeadlessWorld.FrameSeconds)
    {
        Game.Tick(seconds);
        SecondsPlayed += seconds;
        CheckBalances();
        CheckClock();
        if (StringLocalization.Existing?.MissedKeys.FirstOrDefault() is { } key) throw new KeyNotFoundException($"No text for \"{key}\".");
    }

    void CheckBalances()
    {
        if (Game.Profile.CurrentScenario is not { } park) return;
        Check(park.Currency);
        Check(park.TotalCurrencyEarned);
        Check(park.PremiumCurrency);
        Check(park.PrestigeCurrency);
        Check(park.BankReward);
        Check(park.GetInventoryAmount(Constants.TimeWarpID));
        Check(Game.Profile.LifetimeEarnedCurrency);
        Check(Game.Profile.LifetimePrestigeCurrency);

        static void Check(Quad balance, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(balance))] string name = "")
        {
            if (!Quad.IsFinite(balance) || balance < Quad.Zero) throw new InvalidOperationException($"{name} is {balance}.");
        }
    }

    // The game clock never goes back, and never runs ahead of the real time by more than the wall clock ever was, so no time
    // is paid twice or for nothing;
    // and no attraction waits for a time to come. Only a clock set back by more than the game holds starts it afresh.
    void CheckClock()
    {
        if (Game.Profile.CurrentScenario is not { } park) return;
        var (now, wall, real) = (Game.Profile.CurrentTime, Game.Profile.ReadWallClock(), Game.RealSeconds);
        if (wall + ZumbofizzSave.LongestHeldClockStep < _latestGameTime) _latestGameTime = 0;
        _wallAhead = Math.Max(_wallAhead, wall - real);
        if (now < _latestGameTime - ClockSlack) throw new InvalidOperationException($"The game clock went back to {now}.");
        if (now > _wallAhead + real + ClockSlack) throw new InvalidOperationException($"The game clock ran ahead to {now}.");
        _latestGameTime = now;
        if (park.Generators.FirstOrDefault(generator => generator.LastCompletionTime > now + ClockSlack) is { } waiting)
        {
            throw new InvalidOperationException($"{waiting.Info.ID} waits for {waiting.LastCompletionTime} at {now}.");
        }
    }

    void Proofread()
    {
        Note("proofread");
        if (Scenes.FindAll<Label>().Find(label => Misprint.IsMatch(label.Text)) is { } misprinted)
        {
            throw new InvalidOperationException($"{misprinted} reads \"{misprinted.Text}\".");
        }

        if (Scenes.FindNode(node => node.IsActiveInScene && !float.IsFinite(node.Position.Length())) is { } lost)
        {
            throw new InvalidOperationException($"{lost} is at {lost.Position}.");
        }
    }

    void TakeCensus()
    {
        if (MayRestart && Game.Log.Lines.Find(line => line.Text.Contains("Cannot use")).Text is { } complaint)
        {
            throw new InvalidOperationException($"The game found fault with its own save: {complaint}");
        }

        Game.Log.Lines.Clear();
        Game.Heard.Clear();
        _censuses.Add(Census.Take(WeighsMemory));
    }

    void Note(string action)
    {
        foreach (var screen in OpenScreens()) Count(Screens, screen);
        if (_lastActions.Count == ActionsRemembered) _lastActions.Dequeue();
        _lastActions.Enqueue(FormattableString.Invariant($"{SecondsPlayed,9:F2} s  {action}  [{string.Join(", ", OpenScreens())}]"));
    }

    bool Sometimes(double chance) => _random.NextDouble() < chance;

    T Pick<T>(params T[] items) => items[_random.Next(items.Length)];

    T Draw<T>(IReadOnlyList<T> items, Func<T, double> weight)
    {
        var left = _random.NextDouble() * items.Sum(weight);
        return items.FirstOrDefault(item => (left -= weight(item)) < 0, items[^1]);
    }
}
