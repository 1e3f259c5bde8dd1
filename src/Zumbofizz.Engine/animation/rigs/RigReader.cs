/*
 * Builds a RigDefinition from a rig's JSON file and those it includes, and stops with a fault on
 * the field that is wrong. The constructor loads the files, included ones first, and merges their
 * sections into tables by name; Definition then turns the entries into parts, skins and clips. A
 * part's place in _parts is its index in parents, skins and clip lanes alike, so the table must be
 * complete before any name is resolved. Piece names are checked against _sheets, which the
 * constructor fills last.
 */
namespace Zumbofizz.Engine;

/// <summary>Reads and checks a rig file. content/rigs/README.md describes the format.</summary>
sealed partial class RigReader
{
    const float UsualFade = 0.15f;

    readonly ContentFolder _content;
    readonly List<RigField> _files = [];
    readonly OrderedDictionary<string, RigField> _parts, _skins, _clips;
    readonly string[] _sheets;

    RigReader(ContentFolder content, string name)
    {
        _content = content;
        // Everything after this reads _files. The named file is added after all it includes, so it
        // is the last one, which the fault for a missing sheet relies on.
        Include(name, []);
        (_parts, _skins, _clips) = (Gather("parts"), Gather("skins"), Gather("clips"));
        var sheet = Setting("sheet") ?? throw _files[^1].Fault("needs a sheet");
        // The rig's own sheet must stay first, as Definition takes _sheets[0] for it.
        _sheets = [.. _skins.Values.Select(skin => skin["sheet"]).OfType<RigField>().Prepend(sheet).Select(Sheet)];
    }

    public static RigDefinition Read(ContentFolder content, string name) => new RigReader(content, name).Definition();

    /// <summary>
    /// Looks only at a "sheet" in the file itself, so a file meant just for including is left out.
    /// "rigs/sea/crab.json" gives "sea/crab".
    /// </summary>
    public static IEnumerable<string> Names(ContentFolder content) => content.List("rigs", "*.json")
        .Where(file => RigField.Load(content, file)["sheet"] is not null)
        .Select(file => file["rigs/".Length..^".json".Length]);

    RigDefinition Definition()
    {
        // Must run before the parts are read: PivotOf climbs the parents without counting steps,
        // and would not end on a loop that Depth reports here.
        var depths = _parts.Values.Select(part => Depth(part, _parts.Count)).ToArray();
        RigPart[] parts = [.. _parts.Values.Select(Part)];
        // The initializers run in the order written. ClipPieces has to follow Clips, because
        // reading the clips is what fills _clipPieces.
        return new RigDefinition
        {
            Content = _content,
            Sheet = _sheets[0],
            UsualSkin = Setting("skin") is { } usual ? Find(_skins, usual, "skin").Name : null,
            Fade = Setting("fade")?.Number ?? UsualFade,
            Parts = parts,
            ParentsFirst = [.. Enumerable.Range(0, parts.Length).OrderBy(part => depths[part])],
            RestPose = [.. parts.SelectMany(part => part.RestPose)],
            Skins = new(_skins.Select(skin => KeyValuePair.Create(skin.Key, Skin(skin.Value, _skins.Count)))),
            Clips = new(_clips.Select(clip => KeyValuePair.Create(clip.Key, Clip(clip.Value, _clips.Count)))),
            ClipPieces = [.. _clipPieces],
        };
    }

    void Include(string name, string[] includers)
    {
        var file = RigField.Load(_content, $"rigs/{name}.json");
        // The includers are only the chain that leads here, so two files may both include a third;
        // just a loop is refused.
        if (includers.Contains(name)) throw file.Fault("includes itself");
        file.AllowOnly("sheet", "parts", "skins", "clips", "skin", "fade", "include");
        foreach (var other in file["include"]?.Items ?? []) Include(other.Text, [.. includers, name]);
        _files.Add(file);
    }

    /// <summary>
    /// The last file that has the setting wins, so a file overrides what it includes.
    /// </summary>
    RigField? Setting(string name) => _files.Select(file => file[name]).LastOrDefault(field => field is not null);

    OrderedDictionary<string, RigField> Gather(string section)
    {
        OrderedDictionary<string, RigField> entries = [];
        // A later entry replaces an earlier one of the same name whole, not field by field, but
        // keeps its place and thus its index.
        foreach (var entry in _files.SelectMany(file => file[section]?.Members ?? [])) entries[entry.Name] = entry;
        return entries;
    }

    RigPart Part(RigField part)
    {
        part.AllowOnly(
            "parent", "pivot", "piece", "at", "scale", "rot", "alpha", "color", "hidden", "additive", "tint", "dim", "clears", "face",
            "landmark");
        // A separate "alpha" replaces the color's own instead of multiplying it.
        var color = part["color"]?.Color ?? Color.White;
        return new RigPart(
            part.Name,
            Parent: ParentOf(part) is { } parent ? _parts.IndexOf(parent.Name) : RigPart.NoParent,
            Piece: part["piece"] is { } piece ? Piece(piece, piece.Text) : part.Name,
            Pivot: PivotOf(part),
            Shift: Upright(part["at"]),
            Scale: part["scale"]?.Pair ?? Vector2.One,
            Rotation: part["rot"]?.Number ?? 0,
            Color: color.WithAlpha(part["alpha"]?.Number ?? color.A))
        {
            Hidden = part["hidden"]?.Flag ?? false,
            Additive = part["additive"]?.Flag ?? false,
            TintProperty = part["tint"]?.Text,
            DimProperty = part["dim"]?.Text,
            Clears = part["clears"]?.Flag ?? false,
            Face = part["face"]?.Flag ?? false,
            Landmark = part["landmark"] is { } landmark ? Corners(landmark) : null,
        };
    }

    /// <summary>A box written as two opposite corners, in the file's terms.</summary>
    static Rect Corners(RigField box) => box.Items.ToArray() is [var corner, var opposite]
        ? Rect.Between(Upright(corner), Upright(opposite))
        : throw box.Fault("must be [[x, y], [x, y]]");

    RigField? ParentOf(RigField part) => part["parent"] is { } parent ? Find(_parts, parent, "part") : null;

    /// <summary>
    /// A part without a parent is at 0, its child at 1. Sorting by this puts parents before their
    /// children, wherever the file lists them.
    /// </summary>
    int Depth(RigField part, int stepsLeft) => stepsLeft < 0 ? throw part.Fault("is its own ancestor")
        : ParentOf(part) is { } parent ? 1 + Depth(parent, stepsLeft - 1) : 0;

    /// <summary>
    /// Falls back from "pivot" to "at", then to the nearest ancestor that has either, and at last
    /// to zero.
    /// </summary>
    Vector2 PivotOf(RigField part) =>
        (part["pivot"] ?? part["at"]) is { } pivot ? Upright(pivot) : ParentOf(part) is { } parent ? PivotOf(parent) : Vector2.Zero;

    RigSkin Skin(RigField skin, int stepsLeft)
    {
        if (stepsLeft < 0) throw skin.Fault("is worn underneath itself");
        skin.AllowOnly("with", "sheet", "pieces", "show", "hide", "colors");
        var under = (skin["with"]?.Items ?? []).Select(name => Find(_skins, name, "skin")).ToList();
        // Read only for its checks, as the result is dropped: this is how a loop of skins is
        // found. The skin itself keeps just the names of those underneath.
        under.ForEach(layer => Skin(layer, stepsLeft - 1));
        return new RigSkin(
            [.. under.Select(layer => layer.Name)],
            skin["sheet"]?.Text,
            ByPart(skin["pieces"], piece => Piece(piece, piece.Text)),
            PartList(skin["show"]),
            PartList(skin["hide"]),
            ByPart(skin["colors"], color => color.Color));
    }

    Dictionary<int, T> ByPart<T>(RigField? table, Func<RigField, T> read)
    {
        Dictionary<int, T> values = [];
        foreach (var entry in table?.Members ?? [])
        {
            // A later entry wins for a part that both name, so "arm*" can come first and an
            // exception such as "armLeft" after it.
            foreach (var part in Matching(entry, entry.Name)) values[part] = read(entry);
        }

        return values;
    }

    int[] PartList(RigField? list) => [.. (list?.Items ?? []).SelectMany(name => Matching(name, name.Text))];

    /// <summary>The indices of the parts in a list of names that may end in a star.</summary>
    IEnumerable<int> Matching(RigField field, string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(name =>
    {
        // Each name must match at least one part, so a misspelt one is a fault rather than a
        // change without effect. Parts come in the order of the names, then of the table, and
        // twice if two names match them.
        var matches = _parts.Keys.Where(part => RigPart.Matches(part, name));
        return matches.Any() ? matches.Select(_parts.IndexOf) : throw field.Fault($"there is no part \"{name}\"");
    });

    /// <summary>
    /// An empty name and "-" pass without a search; any other must be found in one of the rig's or
    /// its skins' sheets.
    /// </summary>
    string Piece(RigField field, string name) => name is "" or "-" || RigOutfit.FindPiece(_content, _sheets, name) is not null
        ? name
        : throw field.Fault($"there is no piece \"{name}\"");

    string Sheet(RigField sheet) =>
        _content.Exists($"art/{sheet.Text}.svg") ? sheet.Text : throw sheet.Fault($"there is no sheet \"{sheet.Text}\"");

    /// <summary>
    /// Turns the file's y down into y up: [3, 5] becomes (3, -5), and a missing point is zero.
    /// </summary>
    static Vector2 Upright(RigField? point) => (point?.Pair ?? Vector2.Zero) * new Vector2(1, -1);

    static RigField Find(OrderedDictionary<string, RigField> entries, RigField name, string what) =>
        entries.GetValueOrDefault(name.Text) ?? throw name.Fault($"there is no {what} \"{name.Text}\"");
}
