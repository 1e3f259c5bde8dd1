namespace Lumareth.Core.Common;

public static partial class Utils
{
    const string RandomAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>Accepts only a member's exact name, never its number.</summary>
    public static bool ParseEnum<T>(string? inValue, out T outValue) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(inValue) ? Enum.TryParse(inValue, out outValue) : Missed(out outValue);

    public static string RandomString(int numberOfCharacters) =>
        string.Concat(Enumerable.Range(0, numberOfCharacters).Select(_ => RandomAlphabet[Chance.Range(0, RandomAlphabet.Length)]));

    /// <summary>Seconds since 1970. A local time counts as if it were UTC.</summary>
    public static double ConvertDateTimeToSeconds(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime ConvertSecondsToDateTime(long unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    /// <summary>The first UTC midnight strictly after the time.</summary>
    public static long NextMidnight(long currentUnixTime)
    {
        var tomorrow = currentUnixTime + TimeSpan.SecondsPerDay;
        return tomorrow - tomorrow % TimeSpan.SecondsPerDay;
    }

    /// <summary><paramref name="timeZoneOffset"/> is in hours.</summary>
    public static long NextLocalMidnight(long currentUnixTime, double timeZoneOffset) =>
        (long)(NextMidnight(currentUnixTime) - timeZoneOffset * TimeSpan.SecondsPerHour);
}
