/*
 * Checks that the profile and the park survive being saved, encrypted, damaged, interrupted and
 * loaded again. The constructor saves a mid-game park, and a test then changes the game, the files
 * or the clock, calls Reload to start a new world from the disk, and looks at the loaded values or
 * at the files. Json decrypts a file the game has written, and WritePlain puts an edited one back
 * unencrypted, which the loader also accepts. Everything goes through the one _world, whose Park
 * and Profile are replaced at each Reload, so values needed from before must be taken first.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

/// <summary>
/// xUnit makes a new instance for each test and each row of a theory, so none sees the files or the
/// clock of another; Dispose then ends that world.
/// </summary>
public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The key is sixteen ASCII characters, hence the sixteen bytes that triple DES with two keys
    /// takes.
    /// </summary>
    const string ProfileFile = "save.json", ParkFile = "StandardScenario.json", Key = "q4ta-w2yd-c9k385";

    readonly HeadlessWorld _world = new();

    /// <summary>
    /// The tests count on what this leaves on disk: 1,000,000 currency, as much earned over a
    /// lifetime, and 500 premium currency. Changing the mid-game park means changing those numbers
    /// throughout.
    /// </summary>
    public SaveFileTests()
    {
        Parks.MidGame(_world.LoadPark());
        Park.SetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint, Parks.AllLessonsDone);
        _world.Profile.ForceSave();
    }

    /// <summary>
    /// Looked up at each use, so after Reload it is the newly loaded park. A ScenarioInstance held
    /// in a local from before would still be the old one.
    /// </summary>
    ScenarioInstance Park => _world.Park;

    public void Dispose() => _world.Dispose();

    // printf '\n{"Currency":"42"}' | openssl enc -des-ede -K <the key in hexadecimal> -base64 -A
    [Fact]
    public void TheCipherIsTwoKeyTripleDes()
    {
        // The plain text has 18 bytes, padded to 24 for the cipher's blocks of eight, which makes
        // 32 characters of base64. A value from another program shows that the format is the
        // standard one, which encrypting and decrypting with the same code could not.
        const string fromOpenssl = "Hj1uFqkdxfl/rmsA2vu5zGGY27eHOTAp";
        Assert.Equal(fromOpenssl, CryptoEngine.Encrypt("\n{\"Currency\":\"42\"}", Key));
        // The line break at the end must not stop the file from being read, nor must the absence
        // of every key but Currency.
        _world.Data.Write(ParkFile, fromOpenssl + "\n");
        Assert.Equal(42, (double)Reload().Currency);
    }

    [Theory]
    [InlineData(CipherLibrary.System), InlineData(CipherLibrary.Managed)]
    public void BothCiphersReadAndWriteTheSameFiles(CipherLibrary library)
    {
        var other = library == CipherLibrary.System ? CipherLibrary.Managed : CipherLibrary.System;
        var file = _world.Data.Read(ParkFile)!;
        // Decrypted by the other library, so that a mistake shared by one library's two directions
        // cannot hide.
        var plain = CryptoEngine.Decrypt(file, Key, other);
        Assert.Equal("Hj1uFqkdxfl/rmsA2vu5zGGY27eHOTAp", CryptoEngine.Encrypt("\n{\"Currency\":\"42\"}", Key, library));
        Assert.Equal((plain, file), (CryptoEngine.Decrypt(file, Key, library), CryptoEngine.Encrypt(plain, Key, library)));
        // Dropping four characters of base64 removes one to three bytes and leaves a broken block.
        // The other two texts end in a block that was never encrypted with this key, so its
        // padding does not come out right.
        Assert.All(
            [file[..^4], file[..^12] + "AAAAAAAAAAA=", "AAAAAAAAAAA="],
            damaged => Assert.Throws<CryptographicException>(() => CryptoEngine.Decrypt(damaged, Key, library)));
    }

    [Fact]
    public void ASystemThatRefusesTheCipherOrGetsItWrongLeavesItToTheGamesOwnCopy()
    {
        // Three ways to fail: an error from the cipher, a platform without it, and a call that
        // succeeds but returns the block unencrypted. The last is caught only because Choose looks
        // at the result as well as at exceptions.
        Func<byte[], byte[], byte[]>[] faulty =
        [
            (_, _) => throw new CryptographicException("Unknown error (0xc10000bb)"),
            (_, _) => throw new PlatformNotSupportedException(),
            (block, _) => block,
        ];
        Assert.All(faulty, system => Assert.Equal(CipherLibrary.Managed, CryptoEngine.Choose(system)));
        // One log entry for each refusal, so a player's log tells that the managed cipher was
        // taken.
        Assert.Equal(faulty.Length, _world.Log.Count("[Cipher]"));
    }

    [Fact]
    public void ASystemThatGetsTheCipherRightIsChosen()
    {
        // Encrypt takes text and returns base64, while Choose deals in bytes, hence the
        // conversions. They lose nothing only as long as the block and the key are valid UTF-8.
        static byte[] AsTheGamesOwnCopy(byte[] block, byte[] key) => Convert.FromBase64String(
            CryptoEngine.Encrypt(Encoding.UTF8.GetString(block), Encoding.UTF8.GetString(key), CipherLibrary.Managed));
        Assert.Equal(CipherLibrary.System, CryptoEngine.Choose(AsTheGamesOwnCopy));
    }

    [Fact]
    public void BothFilesListTheirKeysInOrder()
    {
        // Json would accept any white space, so the line break at the start and the indented
        // layout are checked on the raw text.
        Assert.StartsWith("\n{\n", CryptoEngine.Decrypt(_world.Data.Read(ParkFile)!, Key));
        // Joining the names into one string makes a missing, added or moved key fail alike. A new
        // saved field has to be added here at the place where it is written.
        Assert.Equal(
            "PlayerID NotificationsStatus RateStatus RatingsPromptLastTime PremiumCurrency FreeBoxNotification GhostsNotification " +
            "SoundEnabled TotalPlayTime CurrentScenarioID HasMadePurchase HasSeenBankSalePopup LifetimePrestigeCurrency " +
            "LifetimeEarnedCurrency GDPR LatestTime ClockOffset CurrentScenario", Keys(Json(ProfileFile)));
        Assert.Equal(
            "Currency TotalCurrencyEarned PremiumCurrency PrestigeCurrency BuyMode Generators PurchasedUpgrades PermanentUpgrades " +
            "LastSaveTime DragBonus DailyBonusAdsMultiplierExpiryTime DailyBonusAdsMultiplierNextResetTime EarnedPrestigeCurrency " +
            "TimeUntilGachaBoxFree CanPrestige BoughtPrestige Inventory Costumes RedeemedCodes TutorialCheckpoints Bank NextGhostTime " +
            "TapTimeMeterFillAmount TapTimeMeterFills GuestDisappearTime GuestCooldownTimer BundlesPurchased ReceivedPurchases " +
            "BundleSaleStartTime PrestigeCount LifetimeAttractionsBought", Keys(Json(ParkFile)));
        Assert.Equal(
            "Owned LastCompletionTime Shards StoredCurrency LastStoringTime HostEnterTime PurchasesSinceLastBankIncrease SeenShardLevel " +
            "GeneratorGhosts", Keys(Json(ParkFile)["Generators"]!["WoodTub"]!));
        // A costume's first key is its own ID, with a boolean as its value, so that name differs
        // from one entry to the next.
        Assert.Equal("mascot_default new unlock", Keys(Json(ParkFile)["Costumes"]!["AvailableCostumes"]![0]!));

        static string Keys(JsonNode node) => string.Join(' ', node.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void EveryValueOfBothFilesIsWrittenBackAsItWasRead()
    {
        // The save stamps the current time, and the clock is not advanced in this test, so the
        // time already in the file is the one that will be written again. Any other time here
        // would differ after the save.
        var now = Json(ParkFile)["LastSaveTime"]!.ToJsonString();
        var park = Json(ParkFile).With("Generators/Ocean", $$"""
            { "Owned": 20000, "LastCompletionTime": {{now}}, "Shards": 3, "StoredCurrency": "7", "LastStoringTime": 6.5,
              "HostEnterTime": 7.5, "PurchasesSinceLastBankIncrease": 2, "SeenShardLevel": 2,
              "GeneratorGhosts": [{ "Generator": "Ocean", "StoredCurrency": "12.5", "LastLoggedTime": {{now}} }] }
            """).With("Costumes/AvailableCostumes/1", """{ "mascot_showercap": true, "new": true, "unlock": true }""")
            .With("Costumes/EquippedCostume", "\"mascot_showercap\"");
        // Differing numbers such as 8.5, 9.5 and 10.5 reveal two fields that were swapped as well
        // as one that was lost.
        Overlay(park, """
            { "Currency": "1.5E+20", "TotalCurrencyEarned": "2.5", "PremiumCurrency": 3.5, "PrestigeCurrency": "4", "BuyMode": "Max",
              "PermanentUpgrades": ["Tap1", "Crew1"], "DragBonus": { "ID": "host", "Target": "Ocean", "ExpiryTime": 8.5 },
              "DailyBonusAdsMultiplierExpiryTime": 9.5, "DailyBonusAdsMultiplierNextResetTime": 10.5, "EarnedPrestigeCurrency": "250",
              "TimeUntilGachaBoxFree": { "Z": 1.5, "A/B": 2.5 }, "CanPrestige": true, "BoughtPrestige": true,
              "Inventory": { "TimeWarp": 0, "7": 2 },
              "RedeemedCodes": ["SOAP"],
              "TutorialCheckpoints": [{ "key": "Prestige", "value": 1.0 }, { "key": "NarrativeCheckpoint", "value": 149.5 }],
              "Bank": 950.5, "NextGhostTime": 11.5, "TapTimeMeterFillAmount": 0.25, "TapTimeMeterFills": 3, "GuestDisappearTime": 12.5,
              "GuestCooldownTimer": 13.5, "BundlesPurchased": ["StarterPack"], "BundleSaleStartTime": { "UpsellPack": 14.5 },
              "PrestigeCount": 2, "LifetimeAttractionsBought": 15 }
            """);
        var profile = JsonNode.Parse($$"""
            { "PlayerID": "01234567-89ab-cdef-0123-456789abcdef", "NotificationsStatus": 2, "RateStatus": 3, "RatingsPromptLastTime": 4.5,
              "PremiumCurrency": 5, "FreeBoxNotification": true, "GhostsNotification": true, "SoundEnabled": false, "TotalPlayTime": 6.5,
              "CurrentScenarioID": "StandardScenario", "HasMadePurchase": true, "HasSeenBankSalePopup": true,
              "LifetimePrestigeCurrency": "7", "LifetimeEarnedCurrency": "8", "GDPR": "1", "LatestTime": {{now}},
              "ClockOffset": 0.0, "CurrentScenario": true }
            """)!;
        WritePlain(ParkFile, park);
        WritePlain(ProfileFile, profile);
        Reload();
        _world.Profile.ForceSave();
        // Compared as text, so the order of keys and the way a number is written count too: 0.0
        // coming back as 0 would fail.
        Assert.Equal(park.ToJsonString(), Json(ParkFile).ToJsonString());
        Assert.Equal(profile.ToJsonString(), Json(ProfileFile).ToJsonString());

        static void Overlay(JsonNode file, string members)
        {
            // A JsonNode can have only one parent, so the value is cloned before it joins the
            // other tree. Setting a key that exists keeps its place, which the comparison of texts
            // depends on.
            foreach (var (key, value) in JsonNode.Parse(members)!.AsObject()) file[key] = value!.DeepClone();
        }
    }

    [Fact]
    public void AnAmountBeyondAnyDoubleSurvivesASave()
    {
        Park.Currency = Quad.Pow(10, 5000);
        Park.ForceSave();
        // Both amounts would become infinity as doubles, so they are divided as Quads first and
        // just the ratio, near 1, is converted.
        Assert.Equal(1, (double)(Reload().Currency / Quad.Pow(10, 5000)), 9);
    }

    [Fact]
    public void LateGameAmountsReadBackExactlyAtEveryStartAndStopAtTheLargest()
    {
        // A seventh of a power of ten has no finite decimal form, so a save that rounded to
        // fifteen digits would show here.
        var late = Quad.Pow(10, 400) / 7;
        Park.Currency = late;
        Park.GetGeneratorData(0).StoredCurrency = Quad.Pow(3, 1e12);
        Park.ChangePrestigeCurrency(Quad.MaxValue);
        // The second addition would pass the largest value; the balance has to stay there and not
        // turn into infinity, which a load does not accept as an amount.
        Park.ChangePrestigeCurrency(Quad.MaxValue);
        Park.ChangeCurrency(Quad.PositiveInfinity);
        // Spending after the infinite gain shows that the balance was held at a finite number, as
        // infinity less anything finite stays infinite. TotalCurrencyEarned is not lowered by it.
        Park.ChangeCurrency(-late);
        // Several rounds of saving and loading, since a small rounding at each start would add up
        // where a single round might pass.
        for (var start = 0; start < 3; start++)
        {
            _world.Profile.ForceSave();
            Reload();
            Assert.Equal((Quad.MaxValue - late, Quad.Pow(3, 1e12)), (Park.Currency, Park.GetGeneratorData(0).StoredCurrency));
            Assert.Equal((Quad.MaxValue, Quad.MaxValue), (Park.TotalCurrencyEarned, Park.PrestigeCurrency));
            Assert.Equal(Quad.MaxValue, _world.Profile.LifetimeEarnedCurrency);
        }

        // A copy set aside would mean that the loader had refused one of these amounts.
        Assert.False(_world.Data.Exists(ParkFile + SaveFile.DamagedSuffix + 1));
        Assert.False(_world.Data.Exists(ProfileFile + SaveFile.DamagedSuffix + 1));
    }

    /// <summary>
    /// Each row gives a path, a bad value and what the next save holds there. Where the third is
    /// null, the file must come out as it was before the edit. The fallback differs by field:
    /// EarnedPrestigeCurrency goes to -1, other amounts to 0. In a list the bad entries go and the
    /// good ones stay, so ["Tap1",3,"Crew1"] loses just the 3, and of two entries with the same id
    /// the first is kept.
    /// </summary>
    [Theory]
    [InlineData("Currency", "\"lots\"", "\"0\"")]
    [InlineData("Currency", "\"NaN\"", "\"0\"")]
    [InlineData("Currency", "\"Infinity\"", "\"0\"")]
    [InlineData("PrestigeCurrency", "\"-1E+30\"", "\"0\"")]
    [InlineData("PremiumCurrency", "\"Infinity\"", "0.0")]
    [InlineData("BuyMode", "\"Many\"", "\"One\"")]
    [InlineData("PrestigeCurrency", "5.9", "\"5\"")]
    [InlineData("PrestigeCurrency", "-1", "\"0\"")]
    [InlineData("PrestigeCurrency", "1e300", "\"0\"")]
    [InlineData("PrestigeCurrency", "\"-5\"", "\"0\"")]
    [InlineData("EarnedPrestigeCurrency", "-7", "\"-1\"")]
    [InlineData("EarnedPrestigeCurrency", "\"-1E+300\"", "\"-1\"")]
    [InlineData("EarnedPrestigeCurrency", "12", "\"12\"")]
    [InlineData("Generators/WoodTub/StoredCurrency", "\"-1E+300\"", null)]
    [InlineData("Generators/WoodTub/GeneratorGhosts", """[{"Generator":"WoodTub","StoredCurrency":"-5","LastLoggedTime":1}]""", "[]")]
    [InlineData("EarnedPrestigeCurrency", "\"?\"", "\"-1\"")]
    [InlineData("PurchasedUpgrades", """[{"id":"Ocean_1","count":1},{"id":"Ocean_1","count":2}]""", """[{"id":"Ocean_1","count":1}]""")]
    [InlineData("PurchasedUpgrades", """[{"id":"Gone","count":1},null,7,{"id":"Ocean_3","count":2000000000}]""", "[]")]
    [InlineData("PermanentUpgrades", """["Tap1",3,"Crew1"]""", """["Tap1","Crew1"]""")]
    [InlineData("DragBonus", "null", """{"ID":"host","Target":"cooldown","ExpiryTime":0.0}""")]
    [InlineData("DragBonus", """{"ID":"host","Target":"Sink","ExpiryTime":5}""", """{"ID":"host","Target":"cooldown","ExpiryTime":0.0}""")]
    [InlineData("Inventory", """{"A":"many","B":2}""", """{"B":2}""")]
    [InlineData("TimeUntilGachaBoxFree", """{"A":true}""", """{"A":-1.0}""")]
    [InlineData("Costumes/EquippedCostume", "\"mascot_gone\"", "\"mascot_default\"")]
    [InlineData("Costumes/AvailableCostumes/1", "{}", """{"mascot_showercap":false,"new":false,"unlock":false}""")]
    [InlineData("Generators/WoodTub/GeneratorGhosts", """[{"Generator":"WoodTub","StoredCurrency":5,"LastLoggedTime":1}]""", "[]")]
    public void ABadValueCostsOnlyItself(string path, string bad, string? mended)
    {
        // Must be worked out before WritePlain, because afterwards the file holds the bad value
        // and is no longer encrypted, so Json could not read it.
        var expected = mended is null ? Json(ParkFile) : Json(ParkFile).With(path, mended);
        WritePlain(ParkFile, Json(ParkFile).With(path, bad));
        Reload().ForceSave();
        Assert.Equal(expected.ToJsonString(), Json(ParkFile).ToJsonString());

        // The player is told whenever a value is lost, and the file is then kept as it was.
        var kept = _world.Data.Exists(ParkFile + SaveFile.DamagedSuffix + 1);
        // Some rows are mended without loss and keep no copy, so what is checked is that the copy
        // and the warning go together.
        Assert.Equal(kept ? SaveTrouble.UsedInPart : SaveTrouble.None, _world.Profile.Trouble);
    }

    /// <summary>
    /// Offsets are in seconds: 3600 is one hour and -20700 is five hours and three quarters behind,
    /// both kept. An offset of -2.5 seconds, or of 1e6, which is over eleven days, falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(3600.0, 3600.0), InlineData(-20700.0, -20700.0), InlineData(-2.5, 0.0), InlineData(1e6, 0.0)]
    public void OnlyAZoneThatCouldBeRealIsTakenFromTheFile(double written, double kept)
    {
        WritePlain(ProfileFile, Json(ProfileFile).With("ClockOffset", written.ToString(CultureInfo.InvariantCulture)));
        Reload();
        _world.Profile.ForceSave();
        Assert.Equal(kept, (double)Json(ProfileFile)["ClockOffset"]!);
    }

    [Fact]
    public void NoKindOfValueUnderAnyKeyStopsALoad()
    {
        // The keys are taken from the good file before the junk goes in, and the profile and the
        // park are spoilt in separate rounds.
        foreach (var name in (string[])[ProfileFile, ParkFile])
        {
            var file = Json(name);
            foreach (var junk in (string[])["null", "-1", "1e999", "\"\"", "true", "[[],{},null]", """{"0":{},"a":null}"""])
            {
                // Parsed anew for each member, since one node cannot sit under several keys. 1e999
                // is valid JSON although no double can hold it.
                WritePlain(name, new JsonObject(file.AsObject().Select(member => KeyValuePair.Create(member.Key, JsonNode.Parse(junk)))));
                // One update is run as well, because a bad value might pass the load and fail only
                // when the game first uses it.
                Reload().Update();
                _world.Profile.ForceSave();
                // Neither the previous copy nor a fresh start may be used: the file still parses,
                // so its loss has to stay within the values.
                Assert.Contains(_world.Profile.Trouble, (SaveTrouble[])[SaveTrouble.None, SaveTrouble.UsedInPart]);
            }
        }
    }

    [Theory]
    [InlineData(""), InlineData("{\n}"), InlineData(" {\"Currency\":"), InlineData("AAAAAAAAAAA="), InlineData("\0\0\0"), InlineData(null)]
    public void ADamagedFileIsSetAsideAndThePreviousCopyIsUsed(string? damage)
    {
        Park.ChangePremiumCurrency(1);
        // This save makes the file with 500 the previous copy and puts 501 in the current one, so
        // the amount loaded later tells which of the two was read.
        Park.ForceSave();
        // Null stands for a file cut short, which has to be made from the real text and so cannot
        // be a constant in the attribute.
        damage ??= _world.Data.Read(ParkFile)![..^320];
        _world.Data.Write(ParkFile, damage);
        // The order within the tuple matters: Reload runs first, and Trouble is then read from the
        // new profile.
        Assert.Equal((500, SaveTrouble.UsedPreviousCopy), (Reload().PremiumCurrency, _world.Profile.Trouble));

        // Saving puts a good file back in place. The second damage then has to find a previous
        // copy that still holds 500, not the damaged text.
        Park.ForceSave();
        _world.Data.Write(ParkFile, "again");
        Assert.Equal(500, Reload().PremiumCurrency);
        // The number goes up, so a later accident does not overwrite what was kept from an earlier
        // one.
        Assert.Equal((damage, "again"), (_world.Data.Read($"{ParkFile}.damaged-1"), _world.Data.Read($"{ParkFile}.damaged-2")));
    }

    [Fact]
    public void ASaveThatIsALinkIsWrittenWhereItLeadsAndItsLeftoversGoAtStart()
    {
        var elsewhere = Directory.CreateTempSubdirectory("zumbofizz-elsewhere-");
        var (link, target) = (Path.Combine(_world.Data.Root, ParkFile), Path.Combine(elsewhere.FullName, "park"));
        // The real file moves out of the save folder and a link takes its name, as when a player
        // keeps saves in another folder.
        File.Move(link, target);
        File.CreateSymbolicLink(link, target);
        Park.ChangePremiumCurrency(1);
        Park.ForceSave();

        // Replacing a file by renaming onto the link would have turned it into an ordinary file
        // and left the target with the old contents.
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Equal((501, 500), (Reload().PremiumCurrency, (double)Json(ParkFile + SaveFile.PreviousSuffix)["PremiumCurrency"]!));
        // Unfinished text may lie beside the target or beside the link, so both places must be
        // cleared while the target itself stays.
        File.WriteAllText(target + ".tmp", "cut short");
        File.WriteAllText(link + ".tmp", "cut short");
        new DiskFolder(_world.Data.Root).RecoverUnfinished();
        Assert.Equal((false, false, true), (File.Exists(target + ".tmp"), File.Exists(link + ".tmp"), File.Exists(target)));
        elsewhere.Delete(recursive: true);
    }

    /// <summary>
    /// A folder where the park's file should be was taken for a park never saved: a new one, told of nowhere, that no save could
    /// take the place of.
    /// </summary>
    [Theory]
    [InlineData(true, SaveTrouble.UsedPreviousCopy), InlineData(false, SaveTrouble.StartedAfresh)]
    public void AFolderWhereASaveShouldBeIsToldOfAndSetAsideAndTheNextSaveTakesItsPlace(bool previousKept, SaveTrouble trouble)
    {
        // Makes the previous copy hold 500 and the current file 501, so losing the current one
        // shows in the amount.
        Park.ChangePremiumCurrency(1);
        Park.ForceSave();
        var file = Path.Combine(_world.Data.Root, ParkFile);
        File.Delete(file);
        // The folder has something in it, so it cannot be removed as an empty one, and its
        // contents can be looked for afterwards.
        Directory.CreateDirectory(Path.Combine(file, "photos"));
        if (!previousKept) File.Delete(file + SaveFile.PreviousSuffix);

        var park = Reload();
        // With no previous copy left the park starts anew, with the premium currency its scenario
        // data gives.
        var gems = previousKept ? 500 : (int)park.Data.StartingPremiumCurrency;
        Assert.Equal((gems, trouble), (park.PremiumCurrency, _world.Profile.Trouble));
        park.ChangePremiumCurrency(7);
        _world.Profile.ForceSave();
        Assert.False(_world.Profile.CannotSave);
        // The folder was renamed with its contents, which frees the name for the save.
        Assert.True(Directory.Exists(Path.Combine(file + SaveFile.DamagedSuffix + 1, "photos")));
        Assert.Equal(gems + 7, Reload().PremiumCurrency);
    }

    [Fact]
    public void WithBothCopiesOfTheProfileDamagedANewOneKeepsThePark()
    {
        _world.Data.Write(ProfileFile, "soggy");
        _world.Data.Write(ProfileFile + SaveFile.PreviousSuffix, "soggier");
        // The 500 comes from the park's own file, which is found although the new profile knows
        // nothing of it.
        Assert.Equal((500, SaveTrouble.StartedAfresh), (Reload().PremiumCurrency, _world.Profile.Trouble));
        _world.Profile.ForceSave();
        Assert.Equal(("soggy", "soggier"), (_world.Data.Read("save.json.damaged-1"), _world.Data.Read("save.json.previous.damaged-1")));
    }

    // The launch reads the profile's file ahead on a spare core. Whatever state the file is in, the game comes out as if it had
    // read the file itself, both when the reading ahead has run by then and when it is left to the read.
    [Theory]
    [InlineData("whole", true), InlineData("whole", false), InlineData("soggy", true), InlineData("soggy", false)]
    [InlineData("unreadable", true), InlineData("gone", true)]
    public void AProfileReadAheadLoadsAsItWouldHaveReadItself(string state, bool aheadOfTheRead)
    {
        // Saved once more so that a previous copy of the profile exists, which the damaged states
        // need to fall back on.
        _world.Profile.ForceSave();
        var saved = Directory.GetFiles(_world.Data.Root).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        Assert.Contains(ProfileFile + SaveFile.PreviousSuffix, saved.Keys);
        // Both runs start from the same saved texts, and the one without reading ahead sets what
        // is expected, so no outcome has to be spelled out for each state.
        Assert.Equal(Load(readAhead: false), Load(readAhead: true));

        (Guid, SaveTrouble, string, int) Load(bool readAhead)
        {
            // Clears what the earlier run left, such as copies set aside, which would otherwise
            // change the numbers given to new ones.
            foreach (var path in Directory.GetFiles(_world.Data.Root)) File.Delete(path);
            foreach (var (name, text) in saved) _world.Data.Write(name, text);
            _world.Data.Unreadable.Clear();
            if (state == "soggy") _world.Data.Write(ProfileFile, "soggy");
            if (state == "unreadable") _world.Data.Unreadable.Add(ProfileFile);
            if (state == "gone") File.Delete(Path.Combine(_world.Data.Root, ProfileFile));

            // The log goes on through both runs, so the warnings are counted as a difference.
            var warnings = _world.Log.Count("[SaveFile]");
            _world.ReplaceWorld();
            if (readAhead)
            {
                // ReadAhead returns the work without needing it to be run. When aheadOfTheRead is
                // false nobody runs it, and the load has to manage by itself.
                var reading = SaveFile.ReadAhead(ProfileFile);
                var host = _world.World.Host;
                if (aheadOfTheRead) OnThreadOfItsOwn(() => InWorldOfItsOwn(host, reading));
            }

            _world.LoadPark();
            _world.Data.Unreadable.Clear();
            // Names are sorted and listed with the contents, so a file set aside or missing in one
            // run makes the texts differ.
            var files = Directory.GetFiles(_world.Data.Root).Order().Select(path => $"{Path.GetFileName(path)}: {File.ReadAllText(path)}");
            return (_world.Profile.PlayerID, _world.Profile.Trouble, string.Join('\n', files), _world.Log.Count("[SaveFile]") - warnings);
        }

        static void InWorldOfItsOwn(Host host, Action reading)
        {
            // The reading gets a World of its own on its thread, sharing just the host with the
            // one that loads.
            using var world = new World(host);
            reading();
        }

        static void OnThreadOfItsOwn(Action work)
        {
            var thread = new Thread(() => work());
            thread.Start();
            // Waiting here makes sure that the reading has ended before the load begins, so the
            // result does not depend on timing.
            thread.Join();
        }
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFilesAndIsSoonTriedAgain()
    {
        var before = (_world.Data.Read(ProfileFile), _world.Data.Read(ParkFile));
        // Announced before the failure, as the errors are part of what is being checked.
        _world.Log.ExpectError("Could not write");
        _world.Data.IsFull = true;
        Park.ChangeCurrency(5);
        _world.Profile.ForceSave();
        Assert.Equal((before, 2), ((_world.Data.Read(ProfileFile), _world.Data.Read(ParkFile)), _world.Log.Count("Could not write")));

        _world.Data.IsFull = false;
        // No save is asked for here: running the game past the retry delay has to be enough to
        // write both files.
        Run(SaveFile.RetrySeconds + 1);
        Assert.Equal((1_000_005, 1_000_005), ((double)Reload().Currency, (double)_world.Profile.LifetimeEarnedCurrency));
    }

    /// <summary>
    /// The profile and the park written together, cut short where the park's new text cannot be begun, or where the park's old
    /// copy cannot be kept once the profile is in place: the next start finds both files as they were, or finishes the set.
    /// </summary>
    [Theory]
    [InlineData(ParkFile + ".tmp", false), InlineData(ParkFile + SaveFile.PreviousSuffix, true)]
    public void TwoFilesCutShortAreFoundBothOldOrBothNewAtTheNextStart(string blocked, bool finished)
    {
        var path = Path.Combine(_world.Data.Root, blocked);
        File.Delete(path);
        // A folder under the name a file needs makes that step fail on any system. The file has to
        // go first, since the two cannot share a name.
        Directory.CreateDirectory(path);
        _world.Log.ExpectError("Could not write");
        Park.ChangeCurrency(5);
        _world.Profile.ForceSave();
        // The list named "replacing" marks the point of no return. Blocked at the .tmp file, the
        // set never gets that far and stays old; blocked at the previous copy, the list remains
        // and the set can be finished.
        Assert.Equal(finished, File.Exists(Path.Combine(_world.Data.Root, "replacing")));

        Directory.Delete(path);
        // Called as at a start, once the obstacle is gone. It completes the set if the list is
        // there and otherwise clears the leftovers.
        _world.Data.RecoverUnfinished();
        var expected = finished ? 1_000_005 : 1_000_000;
        // The same 5 was added to both files, so unequal numbers would mean one new file beside
        // one old.
        Assert.Equal((expected, expected), ((double)Reload().Currency, (double)_world.Profile.LifetimeEarnedCurrency));
        Assert.DoesNotContain(_world.Data.Names, name => name.EndsWith(".tmp", StringComparison.Ordinal) || name == "replacing");
    }

    /// <summary>
    /// The park written alone and stopped where its old copy was kept but the new text not yet in place, as on Windows, which
    /// keeps the old copy by two renames: the next start finishes it, as a set. A set cut short is finished by the next file
    /// written, not forgotten by it.
    /// </summary>
    [Fact]
    public void AFileWrittenAloneAndStoppedAsItReplacesTheOldIsFinishedAtTheNextStart()
    {
        var (park, kept) = (Path.Combine(_world.Data.Root, ParkFile), Path.Combine(_world.Data.Root, ParkFile + SaveFile.PreviousSuffix));
        Park.ChangePremiumCurrency(1);
        Park.ForceSave();
        // Rebuilds the moment of the stop by hand: the new text with 501 waits as .tmp, the old
        // one is the previous copy, and nothing has the park's own name.
        File.Move(park, park + ".tmp");
        // One line of the list holds the file's name, a tab and the name of its previous copy; a
        // change to that format has to be made here too.
        File.WriteAllText(Path.Combine(_world.Data.Root, "replacing"), $"{ParkFile}\t{ParkFile}{SaveFile.PreviousSuffix}");
        _world.Data.RecoverUnfinished();
        Assert.Equal((501, SaveTrouble.None), (Reload().PremiumCurrency, _world.Profile.Trouble));

        _world.Log.ExpectError("Could not write");
        File.Delete(kept);
        Directory.CreateDirectory(kept);
        Park.ChangeCurrency(5);
        _world.Profile.ForceSave();
        Directory.Delete(kept);
        // RecoverUnfinished is not called this time. Writing an unrelated file has to finish the
        // waiting set first, or its own list would take the place of the old one.
        _world.Data.Write("other.json", "{}", "other.json.previous");
        Assert.Equal((1_000_005, 1_000_005), ((double)Reload().Currency, (double)_world.Profile.LifetimeEarnedCurrency));
    }

    [Fact]
    public void ChangesReachBothFilesEveryFiveMinutes()
    {
        Park.ChangeCurrency(5);
        // After 299 seconds the files still hold the old amounts, and two more seconds pass the
        // five minutes. The profile must follow along with the park, or the two would disagree
        // after a stop.
        Run(299);
        Assert.Equal(("1000000", "1000000"), Written());
        Run(2);
        Assert.Equal(("1000005", "1000005"), Written());

        (string?, string?) Written() => ((string?)Json(ParkFile)["Currency"], (string?)Json(ProfileFile)["LifetimeEarnedCurrency"]);
    }

    /// <summary>
    /// Up to a week back the game's time stays at the last save until the clock catches up; beyond
    /// that the times are moved to the new clock. The rows at six and eight days lie on either side
    /// of the limit.
    /// </summary>
    [Theory]
    [InlineData(0.5, false), InlineData(2, false), InlineData(6 * 24, false), InlineData(8 * 24, true)]
    public void AClockSetBackIsHeldAtTheLastSaveAndOnlyOneSetBackByOverAWeekRebasesEveryTimer(double hours, bool repaired)
    {
        var then = _world.Profile.CurrentTime;
        Park.DailyBonusAdsMultiplierExpiryTime = then + 60;
        Park.ChangeBoxFreeTime(then, GachaDataObject.FreeBoxID);
        Park.ChangeBoxFreeTime(then, "RetiredBox");
        Park.ForceSave();
        _world.Clock.Advance(-hours * 3600);
        Reload();

        var wall = then - hours * 3600;
        // In the order of the array below. For eight days back, wall is then less 691,200 seconds:
        // the times become wall, the bonus ends (-1), the free box waits four hours, the other
        // three, and the sale counts as begun three days ago. Otherwise then stands and the bonus
        // keeps its 60 seconds. The last generator's -1 is no real time and is left alone in both
        // cases.
        double[] expected = repaired ? [wall, wall, wall, -1, -1, 4 * 3600, 3 * 3600, 259_200] : [then, then, then, -1, then + 60, 0, 0, 0];
        double[] actual =
        [
            _world.Profile.CurrentTime, Park.LastSaveTime, Park.GetGeneratorData(0).LastCompletionTime,
            Park.GetLastGeneratorData().LastCompletionTime, Park.DailyBonusAdsMultiplierExpiryTime,
            Park.GetBoxFreeTime(GachaDataObject.FreeBoxID), Park.GetBoxFreeTime("RetiredBox"),
            Park.GetTimeSinceBundleSaleStartTime(PurchasablesDataObject.StarterPackID),
        ];
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void TimesEditedIntoTheFileNeitherPayPastTheCapNorKeepAnyTimerWaiting()
    {
        const double Day = Constants.DayLength, Away = 16 * Constants.HourLength;
        var saved = (double)Json(ParkFile)["LastSaveTime"]!;
        // Five days after the save is still well ahead when the game starts sixteen hours later,
        // so each of these timers would keep waiting if the loader believed it.
        var ahead = At(saved + 5 * Day);
        var park = Json(ParkFile)
            .With("DragBonus", $$"""{ "ID": "host", "Target": "cooldown", "ExpiryTime": {{ahead}} }""")
            .With("TimeUntilGachaBoxFree", $$"""{ "{{GachaDataObject.FreeBoxID}}": {{ahead}} }""")
            .With("BundleSaleStartTime", $$"""{ "StarterPack": {{ahead}} }""")
            .With("DailyBonusAdsMultiplierExpiryTime", ahead).With("GuestDisappearTime", ahead);
        foreach (var generator in Park.Generators.Where(generator => generator.Owned > 0))
        {
            // One generator claims a cycle ending in the future, the others a month of unpaid
            // work, so both directions are tried in a single load.
            var lastCompletion = generator.Info.ID == "WoodTub" ? saved + Day : saved - 30 * Day;
            // With changes the tree in place, so its result need not be kept.
            park.With($"Generators/{generator.Info.ID}/LastCompletionTime", At(lastCompletion));
        }

        WritePlain(ParkFile, park);
        _world.Clock.Advance(Away);
        Reload().CalculateStartupEarnings();

        var (now, perSecond) = (_world.Profile.CurrentTime, (double)Park.GetGeneratorsPPS(onlyAutomatic: true, giveBaseCost: false));
        // Earnings may cover the time until the ghosts' minigame, with a minute to spare, and not
        // the thirty days written in the file.
        Assert.InRange((double)Park.StartupEarnings, 0, perSecond * (Park.Data.TimeUntilGhostsMinigame + 60));
        var woodTub = Park.GetGeneratorData("WoodTub")!;
        // At most one cycle may lie behind the last completion, and none ahead, so the generator
        // goes on at its normal pace.
        Assert.InRange(now - woodTub.LastCompletionTime, 0, woodTub.GetCompletionTime());
        Assert.InRange(Park.GetExpiry() - now, 0, Park.Data.HostCooldownTime);
        Assert.InRange(Park.GetBoxFreeTime(GachaDataObject.FreeBoxID), 0, 4 * Constants.HourLength);
        Assert.InRange(Park.GetTimeSinceBundleSaleStartTime(PurchasablesDataObject.StarterPackID), 0, 1);
        Assert.InRange(Park.DailyBonusAdsMultiplierExpiryTime - now, 0, Park.Data.MaxBonusAdRewardTime);
        Assert.InRange(Park.GuestDisappearTime - now, 0, Park.Data.MaxGuestAppearTime);

        static string At(double time) => time.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// One day back is within the week for which time is held, a year is far past it, so both ways
    /// of handling the clock are tried.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(365)]
    public void NeitherBixNorTheVendorWaitsForAFutureThatWasTakenBack(int days)
    {
        (Park.HostDrag.Target, Park.HostDrag.ExpiryTime) = (Constants.DragBonusCooldown, _world.Profile.CurrentTime + 60);
        Park.SetGuestDisappearTime();
        Park.ForceSave();
        _world.Clock.Advance(-days * Constants.DayLength);
        Reload();

        // Waits out one whole cooldown measured from the load, the longest that a mended timer may
        // still take.
        Run(Park.Data.HostCooldownTime + 1);
        Assert.Equal(Constants.DragBonusIdle, Park.GetTarget());
        Assert.True(Park.GuestDisappearTime < _world.Profile.CurrentTime);
    }

    [Theory]
    [InlineData(149.9, false), InlineData(150, true)]
    public void FlybysWaitForTheTutorial(float checkpoint, bool enabled)
    {
        Park.SetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint, checkpoint);
        Park.ForceSave();
        Assert.Equal(enabled, Reload().FlybysEnabled);
    }

    /// <summary>
    /// Values of 0, -5 and 60 are too low for a park this far along and become 160, while 100 is
    /// kept as a real place in the lessons.
    /// </summary>
    [Theory]
    [InlineData(0, 160), InlineData(-5, 160), InlineData(60, 160), InlineData(100, 100)]
    public void AGrownParkWithoutAUsableCheckpointIsPastTheFirstLessons(float saved, float loaded)
    {
        Park.SetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint, saved);
        Park.ForceSave();
        Assert.Equal(loaded, Reload().GetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint));
    }

    [Fact]
    public void AnOlderProfileNamesItsParkAndCountsPrestigeInANumber()
    {
        // In this form CurrentScenario holds the park's name, where the present one holds a
        // boolean. The -1 is read as an unsigned 64-bit number, 2^64 - 1, which as a double rounds
        // to 2^64.
        _world.Data.Write(ProfileFile,
            """ {"CurrentScenario": "StandardScenario", "LifetimePrestigeCurrency": -1, "LifetimeEarnedCurrency": 5}""");
        _world.ReplaceWorld();
        Assert.Equal((500, Math.Pow(2, 64), 0),
            (Park.PremiumCurrency, (double)_world.Profile.LifetimePrestigeCurrency, (double)_world.Profile.LifetimeEarnedCurrency));
    }

    /// <summary>
    /// Reads what is on disk, not what the game holds, and needs an encrypted file: after
    /// WritePlain the game must save before this can be used. Each call parses a new tree, so
    /// editing one changes no file.
    /// </summary>
    JsonNode Json(string name) => JsonNode.Parse(CryptoEngine.Decrypt(_world.Data.Read(name)!, Key))!;

    /// <summary>
    /// Starts with the same line break as a decrypted save, but leaves out the encryption.
    /// </summary>
    void WritePlain(string name, JsonNode contents) => _world.Data.Write(name, $"\n{contents.ToJsonString()}");

    /// <summary>
    /// Nothing is saved first, so changes since the last save are lost, as when the game is
    /// stopped.
    /// </summary>
    ScenarioInstance Reload()
    {
        _world.ReplaceWorld();
        return _world.LoadPark();
    }

    void Run(double seconds)
    {
        // Steps of a quarter second add up exactly in binary, so 299 seconds are 1196 steps with
        // no rounding. The clock moves before the park updates, and the park is looked up anew at
        // each step.
        for (var played = 0.0; played < seconds; played += 0.25)
        {
            _world.Tick(0.25);
            Park.Update();
        }
    }
}
