public sealed partial class ScenarioInstance
{
    /// <summary>
    /// A new record is on a break with expiry 0, so UpdateDragBonuses turns it idle once the clock
    /// is past 0.
    /// </summary>
    public DragBonusData HostDrag { get; set; } = new(Constants.HostID);

    public DragBonusData GetDragBonusData() => HostDrag;

    public string GetTarget() => HostDrag.Target;

    public double GetExpiry() => HostDrag.ExpiryTime;

    public Quad GetDragBonusUseMultiplier() => HostDrag.UseMultiplier;

    public double GetDragBonusCooldownTime() => HostDrag.CooldownTime;

    /// <summary>
    /// Gives the neutral factor one while the mascot is elsewhere, so callers can multiply without
    /// a check.
    /// </summary>
    public Quad GeneratorDragBonus(string id) => GetDragBonusForTarget(id)?.UseMultiplier ?? Quad.One;

    public DragBonusData? GetDragBonusForTarget(string targetID) => HostDrag.Target == targetID ? HostDrag : null;

    /// <summary>Ends a break that has run out. The views end a placement.</summary>
    public void UpdateDragBonuses()
    {
        // Leaves an idle or placed mascot alone. A break whose expiry equals the current time
        // still counts as running.
        if (HostDrag.Target != Constants.DragBonusCooldown || HostDrag.ExpiryTime >= Now) return;
        HostDrag.Target = Constants.DragBonusIdle;
        HostDrag.ExpiryTime = -1;
        SaveData();
    }

    /// <summary>Where the mascot is: idle, on its break or at an attraction, and until when.</summary>
    public sealed partial class DragBonusData(string id) : JsonSerializable
    {
        public DragBonusData() : this("") { }

        public string ID { get; set; } = id;

        /// <summary>"idle", "cooldown" or an attraction's ID.</summary>
        public string Target { get; set; } = Constants.DragBonusCooldown;

        public double ExpiryTime { get; set; }
        public Quad UseMultiplier { get; set; } = Quad.One;
        public double CooldownTime { get; set; } = 1;
        public double UseTime { get; set; } = 1;

        /// <summary>The button that shows the record; never saved.</summary>
        public DragBonusButtonView? Button { get; set; }

        protected override bool Load(JsonItem? jsonData)
        {
            // Both texts are read before anything is assigned, so a failed load leaves the record
            // as it was.
            if (jsonData.Text("ID") is not { } name || jsonData.Text("Target") is not { } target) return false;
            ID = name;
            Target = target.Length == 0 ? Constants.DragBonusCooldown : target;
            // An empty target is read as a break that expires at 0, whatever time was stored, so
            // the next UpdateDragBonuses can end it. A missing time also counts as 0.
            ExpiryTime = target.Length == 0 ? 0 : jsonData.Moment("ExpiryTime") ?? 0;
            return true;
        }

        /// <summary>
        /// Writes just what Load reads back. The multiplier and the two durations are left out, so
        /// a loaded record has their defaults until they are set again.
        /// </summary>
        protected override bool Save(JsonWriter jsonWriter)
        {
            Save(jsonWriter, "ID", ID);
            Save(jsonWriter, "Target", Target);
            Save(jsonWriter, "ExpiryTime", ExpiryTime);
            return true;
        }
    }
}
