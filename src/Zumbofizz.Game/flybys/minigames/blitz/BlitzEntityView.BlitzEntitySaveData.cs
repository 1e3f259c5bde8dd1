public sealed partial class BlitzEntityView
{
    /// <summary>A ghost that sits on an attraction, and the suds it holds.</summary>
    public sealed class BlitzEntitySaveData : JsonSerializable
    {
        public string GeneratorID { get; set; } = "";
        /// <summary>
        /// Each assignment goes through Quad.Bounded, including the += with which UpdateGhostData
        /// shares out an amount.
        /// </summary>
        public Quad StoredCurrency { get; set => field = Quad.Bounded(value); } = Quad.Zero;
        public double LastLoggedTime { get; set; } = -1;

        protected override bool Load(JsonItem? jsonData)
        {
            // The three values are read before one is assigned, so a missing one leaves the ID and
            // the suds as they were and resets only the time to -1.
            if (jsonData.Text("Generator") is { } id && jsonData.Balance("StoredCurrency") is { } suds
                && jsonData.Number("LastLoggedTime") is { } time)
            {
                (GeneratorID, StoredCurrency, LastLoggedTime) = (id, suds, time);
                return true;
            }

            LastLoggedTime = -1;
            Log.Info("Failure to load serialized blitz entity!");
            return false;
        }

        protected override bool Save(JsonWriter jsonWriter)
        {
            Save(jsonWriter, "Generator", GeneratorID);
            Save(jsonWriter, "StoredCurrency", StoredCurrency.ToString());
            // Writes the clock at the moment of saving rather than the property, so a loaded
            // record tells when it was last saved.
            Save(jsonWriter, "LastLoggedTime", ZumbofizzSave.Instance.CurrentTime);
            return true;
        }
    }
}
