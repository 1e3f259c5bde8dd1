using System.Globalization;

/// <summary>Small operations for views.</summary>
public static partial class GameUtils
{
    static readonly (int Unit, string Suffix)[] RoundedUnits = [(1_000_000_000, "B"), (1_000_000, "M"), (1000, "K")];

    /// <summary>Where the origin of <paramref name="from"/> lies in the space of <paramref name="to"/>; both are on the screen.</summary>
    public static Vector2 PositionRelativeToRectTransform(Node from, Node to) => to.ToLocal(from.Position).XY();

    public static string NumberToRoundedString(int number)
    {
        var (unit, suffix) = Array.Find(RoundedUnits, rounded => number >= rounded.Unit);
        return unit == 0 ? number.ToString(CultureInfo.InvariantCulture) : $"{(float)number / unit:F1}{suffix}";
    }

    /// <summary>A local time counts as if it were UTC.</summary>
    public static long DateTimeToUnixTimestamp(DateTime dateTime) => (long)Utils.ConvertDateTimeToSeconds(dateTime);

    public static DateTime UnixTimeStampToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static void ResetScrollRect(ScrollView view)
    {
        view.Velocity = Vector2.Zero;
        view.Content.AnchoredPosition *= view.IsHorizontal ? Vector2.UnitY : Vector2.UnitX;
    }

    /// <summary>Starts a tutorial script, unless its checkpoint shows that the park has been through it.</summary>
    public static IEnumerable<Wait> ExecuteTutorialWithCheckpoint(string checkpointStatisticName, string scriptName)
    {
        if (ScenarioInstance.Current.GetTutorialCheckpoint(checkpointStatisticName) != 0) yield break;
        VisualScriptingManager.Instance.ExecuteFromTextAsset(VisualScriptingManager.LoadTextAsset($"TutorialScripts/{scriptName}"));
    }
}
