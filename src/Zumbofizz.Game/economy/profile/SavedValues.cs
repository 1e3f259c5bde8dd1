/// <summary>Reads of one value from a save. A missing or bad value is null, so that it costs nothing but itself.</summary>
static class SavedValues
{
    // Far beyond any play, and far enough from the limits of their types that adding to them is safe.
    const int LargestCount = 1_000_000_000;
    const double LargestQuantity = 1e15;
    const double BeyondAnyCounter = 9223372036854775808.0;

    // No timer of the game runs this long. One that did would keep an attraction or Bix waiting for ever.
    const double LongestTimer = 7 * Constants.DayLength;

    static double LatestMoment =>
        Math.Max(ZumbofizzSave.Instance.CurrentTime, ZumbofizzSave.Instance.CurrentScenario?.LastSaveTime ?? 0) + LongestTimer;

    extension(JsonItem? record)
    {
        public string? Text(string key) => Utils.ParseJson(record, key, out string? text) ? text : null;

        public bool? Flag(string key) => Utils.ParseJson(record, key, out bool flag) ? flag : null;

        public int? Integer(string key) => Utils.ParseJson(record, key, out int integer) ? integer : null;

        public double? Number(string key) => Utils.ParseJson(record, key, out double number) && double.IsFinite(number) ? number : null;

        public Quad? Amount(string key) => Quad.TryParse(record.Text(key), out var amount) && Quad.IsFinite(amount) ? amount : null;

        public int? Count(string key) => record.Integer(key) is >= 0 and <= LargestCount and var count ? count : null;

        public double? Quantity(string key, double most = LargestQuantity) =>
            record.Number(key) is >= 0 and var quantity && quantity <= most ? quantity : null;

        public Quad? Balance(string key) => record.Amount(key) is { } amount && amount >= Quad.Zero ? amount : null;

        /// <summary>A time on the game clock, or -1 for none.</summary>
        public double? Moment(string key) => record.Number(key) is >= -1 and var time && time <= LatestMoment ? time : null;

        /// <summary>Older files hold prestige amounts as 64-bit counters: whole numbers, or reals that were whole.</summary>
        public Quad? BalanceOrCounter(string key) => record?[key]?.Value switch
        {
            string => record.Balance(key),
            int counter and >= 0 => counter,
            long counter and >= 0 => counter,
            double counter and >= 0 and < BeyondAnyCounter => Math.Truncate(counter),
            _ => null,
        };

        /// <summary>What an older profile's signed counter held when it overflowed into the negative; null for anything else.</summary>
        public Quad? OverflowedCounter(string key) => record?[key]?.Value switch
        {
            int counter and < 0 => AsUnsigned(counter),
            long counter and < 0 => AsUnsigned(counter),
            double counter and < 0 and >= long.MinValue => AsUnsigned((long)counter),
            _ => null,
        };

        public IEnumerable<JsonItem> Elements(string key) => record?[key] is { IsArray: true } array ? array.Items.OfType<JsonItem>() : [];

        public IEnumerable<string> Texts(string key) => record.Elements(key).Select(element => element.Value).OfType<string>();

        /// <summary>The members of an object by name, each read by its position, as a name may look like a path.</summary>
        public IEnumerable<(string Name, T Value)> Map<T>(string key, Func<JsonItem, string, T> read) =>
            record?[key] is { IsObject: true } map ? map.Members.Select((member, at) => (member.Name, read(map, $"{at}"))) : [];
    }

    static Quad AsUnsigned(long negative) => (double)unchecked((ulong)negative);
}
