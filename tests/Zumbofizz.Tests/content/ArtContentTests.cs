/*
 * Checks drawings and rigs against the code and data that name them, both ways: what is named must
 * exist, and what exists must be used. The names are found by running patterns over the source
 * text from Sources, so a new way of naming art in code needs a pattern here too, or its names go
 * unchecked and its files may be reported as never shown. Other tests load the art itself: they
 * measure the sprites, dress the rigs, and build a full park with every template that the data
 * names.
 */
using System.Text.RegularExpressions;
using static Sources;

public sealed class ArtContentTests
{
    static readonly string[] Drawings = NamesIn("art", ".svg"), RigFiles = NamesIn("rigs", ".json");
    /// <summary>
    /// The first part of each drawing's path. A quoted name with a slash is taken for a drawing
    /// only if it begins with one of these, which keeps other paths out.
    /// </summary>
    static readonly HashSet<string> ArtFolders = [.. Drawings.Select(name => name.Split('/')[0])];

    [Fact]
    public void EveryDrawingAndPieceParsesAndCoversSomething()
    {
        using var world = new HeadlessWorld();
        var sprites = Sprite.All(HeadlessWorld.Content).ToList();
        foreach (var sprite in sprites) sprite.Preload();

        AssertNone("Empty", sprites.Where(sprite => sprite.Size.X <= 0 || sprite.Size.Y <= 0).Select(sprite => sprite.Name));
    }

    [Fact]
    public void EveryDrawingOrRigThatIsNamedExists()
    {
        using var world = new HeadlessWorld();
        // The pattern asks for two parts or more, and "ui/" has two, the second empty.
        // Icon("coin") stands for ui/icons/coin, so short names are given their folder before they
        // are looked up.
        var named = Literals.Where(name => name.Split('/') is [var folder, _, ..] && ArtFolders.Contains(folder))
            .Concat(Code.Captures("""\bIcon\("(\w+)""").Select(icon => $"ui/icons/{icon}"))
            .Concat(Code.Captures("""CurrencyIcon\("(\w+)""").Select(currency => $"inline/{currency}"));

        AssertNone("No such rig", Code.Captures("""new Rig\("([\w/]+)"[,)]""").Except(Rig.Names));
        // A rig may share a folder name with the art, so rigs are taken out first. A name that
        // ends in a slash is only a beginning, and passes if some drawing starts with it.
        AssertNone("No such drawing", named.Except(RigFiles).Where(name => !Sprite.Named(name).Exists && !BeginsADrawing(name)));
    }

    // A name that code puts together counts as used when each of its gaps is filled by something that the sources say.
    [Fact]
    public void EveryDrawingAndRigIsUsed()
    {
        using var world = new HeadlessWorld();
        // The empty filler lets one word fill a whole gap: IsSaid cuts the gap in two at each
        // place, and the cut at 0 leaves nothing before the word. Case is ignored so that a
        // member's name can match a lower-case file name.
        HashSet<string> fillers = new(StringComparer.OrdinalIgnoreCase) { "" };
        fillers.UnionWith(Literals.SelectMany(name => name.Split(':')));
        fillers.UnionWith(Code.Captures(@"\b(?:Tone|Surface)\.(\w+)"));
        fillers.UnionWith([.. Enum.GetNames<AchievementNames>(), .. Enum.GetNames<BallPrizeType>()]);
        // Turns names with gaps into expressions: "ui/{a}{b}" becomes ^ui/([^/]+)$, as adjoining
        // gaps merge into one group. A literal that ends in a slash gets a gap added, so
        // "ui/icons/" matches any drawing directly in that folder.
        var patterns = Code.Captures("""\$"([a-z]+/(?:\{[^}"]*\}|[^"#\s])*)""")
            .Concat(Literals.Where(name => name.EndsWith('/')).Select(name => name + "{}"))
            .Select(pattern => new Regex($"^{Regex.Replace(pattern, @"(\{.*?\})+", "([^/]+)")}$")).ToList();
        var whole = Literals.Select(name => name.Split('#')[0]).Concat(Code.Captures(@"art/([\w/]+)\.svg")).ToHashSet();
        var inline = StringTable.FromContent("englishUS").Texts.Values.Concat(Code).Captures("""<sprite name=\\?"(\w+)""");

        AssertNone("Never shown", Drawings.Concat(RigFiles).Except(whole).Except(inline.Select(name => $"inline/{name}")).Where(name =>
            !patterns.Exists(pattern => pattern.Match(name) is { Success: true } match && match.Groups.Values.Skip(1).All(IsSaid))));

        // Two gaps in a row, as in a button's tone and shape, read as one.
        bool IsSaid(Group gap) => gap.Value.All(char.IsDigit)
            || Enumerable.Range(0, gap.Length).Any(cut => fillers.Contains(gap.Value[..cut]) && fillers.Contains(gap.Value[cut..]));
    }

    [Fact]
    public void EveryRigLoadsInEverySkinAndEveryClipThatIsNamedIsOnOne()
    {
        using var world = new HeadlessWorld();
        var rigs = Rig.Names.Select(name => new Rig(name)).ToList();
        foreach (var rig in rigs)
        {
            // Nothing is asserted here; a skin fails the test by throwing when it is worn.
            foreach (var skin in rig.SkinNames) rig.Wear(skin);
        }

        string[] bubbleClips = [FlyByRewardView.FloatClip, FlyByRewardView.PopClip, FlyByRewardView.PrizeClip];
        // Code names a bubble's clips by their endings alone. Each reward's look is joined to all
        // three endings here, and the bare endings are left out of the check below.
        var ofBubbles = Json.Captures("\"RewardID\": \"(\\w+)")
            .SelectMany(_ => bubbleClips, (id, clip) => $"{FlybyRewards.LookOf(id)}_{clip}");
        // State counts as naming a clip only when its name stands alone or is followed by a named
        // argument.
        var named = Code.Captures("""(?:\.Play\(|\.Then\(|Looping = |LengthOf\(|\wClip = |\.State\((?="\w+"(?:\)|, \w+:)))"(\w+)"[^ ]""");
        // With any other second argument the name is the state's own and need not be on a rig,
        // unless it also stands alone in another State call.
        var states = Code.Captures("""\.(?:Still)?State\("(\w+)"(?!, \w+:)""").Except(Code.Captures("""\.State\("(\w+)"\)"""));

        AssertNone("On no rig", named.Except(bubbleClips).Except(states).Concat(ofBubbles).Except(rigs.SelectMany(rig => rig.ClipNames)));
    }

    [Fact]
    public void TheWholeSceneAndEveryTemplateInTheDataAreBuiltFromArtThatExists()
    {
        using var game = HeadlessGame.Start(Parks.Full);
        game.OpenMascotScreen();
        game.Tap("MascotScreen/Close");
        game.OpenCostumeTab();
        var templates = Json.Captures("\"\\w*(?:Template|Prefab|Mascot)\": \"([^\"]+)").ToList();
        foreach (var name in templates) Scenes.Add(Templates.Named(name)());
        game.Tick();

        var sprites = Scenes.FindAll<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>();
        var registryIDs = typeof(RegistryIDs).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        Assert.NotEmpty(templates);
        AssertNone("No such drawing", sprites.Where(sprite => !sprite.Exists).Select(sprite => sprite.Name));
        // Keys are recorded as missed when they are asked for, so this covers the texts that the
        // steps above brought up.
        AssertNone("No text for", StringLocalization.Instance.MissedKeys.Where(key => key.StartsWith("string_", StringComparison.Ordinal)));
        AssertNone("Not registered", registryIDs.Where(id => VisualScriptingManager.Instance.FindRegisteredObject(id) is null));
        AssertNone("Not on its rig", Scenes.FindAll<Animator>(includeInactive: true).SelectMany(animator => animator.RigClips
            .Where(clip => !animator.Node.GetInChildren<Rig>(includeInactive: true)!.HasClip(clip)).Select(clip => $"{animator}: {clip}")));
    }

    /// <summary>
    /// Cuts off the folder, its slash and the ending: art/ui/icons/coin.svg becomes ui/icons/coin,
    /// the form in which code names it.
    /// </summary>
    static string[] NamesIn(string folder, string ending) =>
        [.. HeadlessWorld.Content.List(folder, "*" + ending).Select(file => file[(folder.Length + 1)..^ending.Length])];

    static bool BeginsADrawing(string name) =>
        name.EndsWith('/') && Array.Exists(Drawings, drawing => drawing.StartsWith(name, StringComparison.Ordinal));
}
