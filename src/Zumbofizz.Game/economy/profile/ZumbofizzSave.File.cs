/*
 * Reads the player's profile from its JSON file and writes it back. LoadData runs from Init, once
 * the player ID and clock have starting values, and most members keep the value they hold when the
 * file lacks a key. WriteMembers is the single list of what is saved: Write, SaveSoon and the
 * check after loading go through it, so a new member needs a line there and one in a reader, under
 * the same key.
 */
using System.Globalization;
using static Lumareth.Core.Common.JsonSerializable;

public sealed partial class ZumbofizzSave
{
    public const string _SaveLocation = "save.json";

    readonly SaveFile _file = new(_SaveLocation);

    void LoadData()
    {
        if (_file.Read() is { } file)
        {
            ReadSettings(file);
            ReadProgress(file);
            // This comes after both readers, because WriteMembers gives what the members hold at
            // that moment.
            _file.KeepCopyUnlessAllWasRead(file, WriteMembers);
            return;
        }

        // With no file read, only the ID is chosen here; the park itself is loaded later, by the
        // splash.
        CurrentScenarioID = ScenarioDataObject.StandardID;
        SaveData();
    }

    /// <summary>
    /// This runs before ReadProgress, so the clock is already set if an older file makes that
    /// method load a park.
    /// </summary>
    void ReadSettings(JsonItem file)
    {
        if (Guid.TryParse(file.Text("PlayerID"), out var playerID)) PlayerID = playerID;
        NotificationsStatus = file.Integer("NotificationsStatus") ?? NotificationsStatus;
        RateStatus = file.Count("RateStatus") ?? RateStatus;
        RatingsPromptLastTime = file.Number("RatingsPromptLastTime") ?? RatingsPromptLastTime;
        CheckedNotificationsForFreeBox = file.Flag("FreeBoxNotification") ?? CheckedNotificationsForFreeBox;
        CheckedNotificationsForGhostsMinigame = file.Flag("GhostsNotification") ?? CheckedNotificationsForGhostsMinigame;
        GDPRState = file.Integer("GDPR") ?? GDPRState;
        ReadClock(file);
        // SetSoundOn would also mark the profile for writing, which reading it does not call for.
        if (file.Flag("SoundEnabled") is { } soundEnabled) SetSoundOnInternal(soundEnabled);
    }

    void ReadProgress(JsonItem file)
    {
        // Older files name the park here; current ones hold a flag.
        if (file.Text("CurrentScenario") is { } olderID) LoadScenario(olderID);
        PremiumCurrency = file.Integer("PremiumCurrency") ?? PremiumCurrency;
        TotalPlayTime = file.Quantity("TotalPlayTime") ?? TotalPlayTime;
        HasMadePurchase = file.Flag("HasMadePurchase") ?? HasMadePurchase;
        HasSeenBankSalePopup = file.Flag("HasSeenBankSalePopup") ?? HasSeenBankSalePopup;
        // If the key is absent, the ID that LoadScenario may have set above stays.
        CurrentScenarioID = file.Text("CurrentScenarioID") ?? CurrentScenarioID;
        LifetimeEarnedCurrency = file.Balance("LifetimeEarnedCurrency") ?? Quad.Zero;
        LifetimePrestigeCurrency =
            file.BalanceOrCounter("LifetimePrestigeCurrency") ?? file.OverflowedCounter("LifetimePrestigeCurrency") ?? Quad.Zero;
    }

    /// <summary>Writes the profile alone, now.</summary>
    public void Write()
    {
        // The timer is reset before the write, because a failure replaces it with the retry delay.
        _TimeTilNextSave = SaveInterval;
        if (!_file.Write(WriteMembers)) TryAgainSoon();
    }

    /// <summary>
    /// LateStep writes only when the profile is marked and the timer has run out, so a retry needs
    /// both set.
    /// </summary>
    void TryAgainSoon()
    {
        SaveData();
        _TimeTilNextSave = SaveFile.RetrySeconds;
    }

    void WriteMembers(JsonWriter writer)
    {
        Save(writer, "PlayerID", PlayerID.ToString());
        Save(writer, "NotificationsStatus", NotificationsStatus);
        Save(writer, "RateStatus", RateStatus);
        Save(writer, "RatingsPromptLastTime", RatingsPromptLastTime);
        Save(writer, "PremiumCurrency", PremiumCurrency);
        Save(writer, "FreeBoxNotification", CheckedNotificationsForFreeBox);
        Save(writer, "GhostsNotification", CheckedNotificationsForGhostsMinigame);
        Save(writer, "SoundEnabled", SoundEnabled);
        Save(writer, "TotalPlayTime", TotalPlayTime);
        Save(writer, "CurrentScenarioID", CurrentScenarioID);
        Save(writer, "HasMadePurchase", HasMadePurchase);
        Save(writer, "HasSeenBankSalePopup", HasSeenBankSalePopup);
        Save(writer, "LifetimePrestigeCurrency", LifetimePrestigeCurrency.ToString());
        // Suds the park still owes are counted in the file only; the member is unchanged. The sum
        // bypasses the property's setter, so it is bounded here.
        Save(writer, "LifetimeEarnedCurrency", Quad.Bounded(LifetimeEarnedCurrency + (CurrentScenario?.OwedSuds ?? Quad.Zero)).ToString());
        Save(writer, "GDPR", GDPRState.ToString(CultureInfo.InvariantCulture));
        // ReadClock takes this up again: a time one hour ahead of the wall clock is kept, one
        // eight days ahead is ignored.
        Save(writer, "LatestTime", CurrentTime);
        Save(writer, "ClockOffset", _clockOffset);
        if (CurrentScenario is not null) Save(writer, "CurrentScenario", true);
    }
}
