using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>
/// Reads the JSON under content/data/. A mistake there is an <see cref="InvalidDataException"/> that names the file and the field.
/// Files that never change are parsed once for all worlds; those with run-time slots or materials are parsed for each.
/// </summary>
public static class DesignData
{
    static readonly JsonSerializerOptions Options = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new FromText<Color>(text => Color.TryParse(text, out var color) ? color : throw new JsonException("Expected #rrggbb.")),
            new FromText<Sprite>(Sprite.Named),
            new FromText<Artwork>(Artwork.Named),
            new FromText<Material>(Material.Named),
            new FromText<Template>(Templates.Named),
        },
    };

    public static ProfileSettings Settings => Checked<ProfileSettings>("data/profile.json");

    public static GuestsDataObject Guests => Checked<GuestsDataObject>("data/visitors.json");

    /// <summary>The balloon vendor's own burst.</summary>
    public static FlybyDataList VendorBurst => Checked<FlybyDataList>("data/vendor.json");

    /// <summary>The world's store catalogue.</summary>
    public static PurchasablesDataObject Purchasables =>
        World.Current.Local<State>().Purchasables ??= LoadPurchasables(ContentFolder.Current);

    public static PurchasablesDataObject LoadPurchasables(ContentFolder content)
    {
        const string file = "data/store.json";
        var catalogue = Parse<PurchasablesDataObject>(content, file);
        catalogue.Check(new DataCheck(file));
        return catalogue;
    }

    /// <summary>Reads the files of the folder named after the park, links them by their IDs and checks them against each other.</summary>
    public static ScenarioDataObject LoadScenario(ContentFolder content, string id)
    {
        string File(string name) => $"data/{id}/{name}.json";
        T Shared<T>(string name) where T : class => content.Shared(File(name), Parse<T>);

        var park = Parse<ScenarioDataObject>(content, File("park"));
        park.Generators = Parse<GeneratorDataObject[]>(content, File("attractions"));
        park.Costumes = Parse<CostumeDataObject[]>(content, File("costumes"));
        park.Gachas = Shared<GachaDataObject[]>("boxes");
        park.Upgrades = new UpgradeListDataObject { UpgradeList = Shared<UpgradeData[]>("perks") };
        park.PermanentUpgrades = new PermanentUpgradeListDataObject { UpgradeList = Shared<PermanentUpgradeData[]>("permanent-perks") };
        park.FlybyData = Shared<FlybyDataList>("flybys");
        park.BlitzData = Shared<BlitzDataObject>("blitz");
        park.TapTimeData = Shared<TapTimeDataObject>("tap-time");
        park.LinkAndCheck(id, name => new DataCheck(File(name)));
        return park;
    }

    /// <summary>
    /// Read together, every file that a park needs at launch, as a start can on spare cores while the window opens: what is
    /// shared stays for the worlds to come, and the reader has learnt every type by the time the first world reads its own
    /// files. Each reading may run on a thread of its own, in a world of its own; the parks come first, since the title waits
    /// for its park.
    /// </summary>
    public static readonly Action[] ReadingsAhead =
    [
        static () =>
        {
            foreach (var id in Settings.Scenarios) _ = LoadScenario(ContentFolder.Current, id);
        },
        static () =>
        {
            _ = ServiceSettings.Current;
            _ = CommonSettings.Load();
            _ = LoadPurchasables(ContentFolder.Current);
            _ = Guests;
            _ = VendorBurst;
        },
    ];

    public static T Checked<T>(string file) where T : class, IChecked =>
        ContentFolder.Current.Shared(file, static (content, file) => Load<T>(content, file, Options));

    /// <summary>As <see cref="Checked{T}(string)"/>, but read by <paramref name="reader"/>, as made by <see cref="ReaderWith"/>.</summary>
    public static T Checked<T>(string file, JsonSerializerOptions reader) where T : class, IChecked =>
        ContentFolder.Current.Shared(file, (content, file) => Load<T>(content, file, reader));

    /// <summary>
    /// Reads and checks one file; the reader is one of <see cref="ReaderWith"/>'s, or null for the one that learns each type as it
    /// reads.
    /// </summary>
    public static T Load<T>(ContentFolder content, string file, JsonSerializerOptions? reader) where T : class, IChecked
    {
        var data = Parse<T>(content, file, reader ?? Options);
        data.Check(new DataCheck(file));
        return data;
    }

    /// <summary>
    /// The same reader with the code for a few types written at build time: it reads and rejects as the other does, but spares
    /// the first read the work of learning those types, which costs a launch a good part of a second.
    /// </summary>
    public static JsonSerializerOptions ReaderWith(JsonSerializerContext written) => new(Options) { TypeInfoResolver = written };

    static T Parse<T>(ContentFolder content, string file) => Parse<T>(content, file, Options);

    static T Parse<T>(ContentFolder content, string file, JsonSerializerOptions options)
    {
        try
        {
            using var stream = content.Open(file);
            return JsonSerializer.Deserialize<T>(stream, options) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException mistake)
        {
            throw new InvalidDataException($"{file}: {mistake.Path}: {mistake.Message}", mistake);
        }
    }

    sealed class FromText<T>(Func<string, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => convert(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Design data is only read.");
    }

    sealed class State
    {
        public PurchasablesDataObject? Purchasables;
    }
}
