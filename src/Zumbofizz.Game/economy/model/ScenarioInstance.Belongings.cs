// Inventory, costumes, bundles, box timers, codes and tutorial checkpoints. The file lists each map in insertion order.
public sealed partial class ScenarioInstance
{
    const int RememberedPurchases = 20;

    readonly OrderedDictionary<string, int> _Inventory = [];
    readonly OrderedDictionary<string, bool> _HostCostumesOwned = [];
    readonly OrderedDictionary<string, bool> _HostCostumesUnlocked = [];
    readonly OrderedDictionary<string, bool> _NewHostCostumes = [];
    readonly OrderedDictionary<string, double> _TimeUntilGachaBoxFree = [];
    readonly OrderedDictionary<string, double> _BundleStartSaleDate = [];
    readonly OrderedDictionary<string, float> _TutorialCheckpoints = [];
    readonly List<string> _RedeemedCodes = [];
    readonly List<string> _ReceivedPurchases = [];
    List<string> _BundlesPurchased = [];

    public CostumeDataObject HostEquippedCostume { get; set; } = new() { ID = Constants.DefaultCostumeID };

    public int GetInventoryAmount(string id) => _Inventory.GetValueOrDefault(id);

    /// <summary>Refuses to take more than there is, or to create an item with nothing.</summary>
    public bool ChangeInventory(string id, int amount)
    {
        if (_Inventory.TryGetValue(id, out var count) ? count + amount < 0 : amount <= 0) return false;
        _Inventory[id] = count + amount;
        SaveData();
        return true;
    }

    public bool CheckCostumeOwned(string id) => _HostCostumesOwned.GetValueOrDefault(id);

    public bool CheckCostumeUnlocked(string id) => _HostCostumesUnlocked.GetValueOrDefault(id);

    /// <summary>A costume that the player owns is never new, whenever it was bought and whatever unlocked it.</summary>
    public bool CheckCostumeNew(string id) => _NewHostCostumes.GetValueOrDefault(id) && !CheckCostumeOwned(id);

    public bool CheckCostumeEquipped(string id) => HostEquippedCostume.ID == id;

    /// <summary>Whether any costume is new and not yet owned; the costume button asks it each frame, so it makes nothing.</summary>
    public bool HasNewCostume()
    {
        foreach (var (id, isNew) in _NewHostCostumes)
        {
            if (isNew && !CheckCostumeOwned(id)) return true;
        }

        return false;
    }

    public bool ChangeCostumeOwned(string id, bool b)
    {
        if (b) ChangeCostumeFlag(_NewHostCostumes, id, false);
        return ChangeCostumeFlag(_HostCostumesOwned, id, b);
    }

    public bool ChangeCostumeUnlocked(string id, bool b) => ChangeCostumeFlag(_HostCostumesUnlocked, id, b);

    public bool ChangeCostumeNew(string id, bool b) => ChangeCostumeFlag(_NewHostCostumes, id, b);

    public bool ChangeCostumeEquipped(string id)
    {
        if (!CheckCostumeOwned(id) || Data.GetCostumeData(id) is not { } costume) return false;
        HostEquippedCostume = costume;
        SaveData();
        return true;
    }

    public bool HasPurchasedBundle(string id) => _BundlesPurchased.Contains(id);

    public void PurchaseBundle(string id)
    {
        if (HasPurchasedBundle(id)) return;
        _BundlesPurchased.Add(id);
        SaveData();
    }

    /// <summary>
    /// Whether the goods of this shop transaction are already the player's. The shop hands a purchase over again until it
    /// has been told that the goods are saved, and a run can end in between.
    /// </summary>
    public bool HasReceivedPurchase(string transaction) => _ReceivedPurchases.Contains(transaction);

    /// <summary>Goes into the same file as the goods, so that the two are saved together or not at all.</summary>
    public void ReceivePurchase(string transaction)
    {
        if (HasReceivedPurchase(transaction)) return;
        _ReceivedPurchases.Add(transaction);

        // Only the last few can still be open with the shop: each is closed as soon as its goods are saved.
        if (_ReceivedPurchases.Count > RememberedPurchases) _ReceivedPurchases.RemoveAt(0);
        SaveData();
    }

    public void SetBundleSaleStartTime(double time, string bundleID) => _BundleStartSaleDate[bundleID] = time;

    /// <summary>-1 when its sale never began.</summary>
    public double GetTimeSinceBundleSaleStartTime(string bundleID) =>
        _BundleStartSaleDate.TryGetValue(bundleID, out var start) ? Now - start : -1;

    public void ChangeBoxFreeTime(double time, string BoxID) => _TimeUntilGachaBoxFree[BoxID] = time;

    /// <summary>The seconds until the box is free: negative once it is, and -1 when it has no timer.</summary>
    public double GetBoxFreeTime(string BoxID) => _TimeUntilGachaBoxFree.TryGetValue(BoxID, out var freeAt) ? freeAt - Now : -1;

    public bool HasRedeemedCode(string code) => _RedeemedCodes.Contains(code);

    public void AddRedeemedCode(string code)
    {
        if (!HasRedeemedCode(code)) _RedeemedCodes.Add(code);
    }

    /// <summary>One of the tutorial's lessons has the player's attention.</summary>
    public bool InLesson => GetTutorialCheckpoint(TutorialActiveCheckpoint) != 0;

    public float GetTutorialCheckpoint(string code) => _TutorialCheckpoints.GetValueOrDefault(code);

    public void SetTutorialCheckpoint(string code, float value)
    {
        _TutorialCheckpoints[code] = value;
        SaveData();
    }

    void AddCostume(CostumeDataObject costume)
    {
        var isStarter = costume.ID == Constants.DefaultCostumeID;
        if (!_HostCostumesOwned.TryAdd(costume.ID, isStarter)) return;
        if (isStarter) HostEquippedCostume = costume;
        _NewHostCostumes[costume.ID] = false;
        _HostCostumesUnlocked[costume.ID] = false;
    }

    bool ChangeCostumeFlag(OrderedDictionary<string, bool> flags, string id, bool value)
    {
        if (!flags.ContainsKey(id)) return false;
        flags[id] = value;
        SaveData();
        return true;
    }
}
