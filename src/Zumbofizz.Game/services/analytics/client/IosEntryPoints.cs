/*
 * Gives the client, its events and its users a flat static form, in which an event or user is an
 * int index instead of an object. Every public method ends in Refuse, which logs one line and
 * yields -1, so the arguments are never read, nothing reaches the analytics library and no state
 * is kept.
 */
namespace BSKAnalytics;

/// <summary>The library's other interface, which knows events and users by number. This build of it supports none of them.</summary>
public static class IosEntryPoints
{
    /// <summary>
    /// A void method may have an int call as its body; the -1 is dropped and only the log line
    /// remains.
    /// </summary>
    public static void newQuorin(string appId, string apiKey) => Refuse();
    public static void configureDevice(string id, string model, string version, string vendor, string adId, bool adTracking) => Refuse();
    public static int newUser(string userId) => Refuse();
    public static int getCurrentUser() => Refuse();
    public static void flushCache() => Refuse();
    /// <summary>
    /// The -1 returned here can be passed on as an event index, since the methods that take one
    /// refuse without looking at it.
    /// </summary>
    public static int newEvent(string name, string instance) => Refuse();
    public static void gameLaunch() => Refuse();
    public static void gameClose() => Refuse();
    public static int missionStart(string missionId) => Refuse();
    public static int missionEnd(string missionId) => Refuse();
    public static int ftueStep(string stepName) => Refuse();
    public static int tutorialComplete(string tutorialName) => Refuse();
    public static int collectEarnings(string gameTrigger) => Refuse();
    public static int purchase(string purchaseName) => Refuse();
    public static int purchaseIap(string sku, int amount) => Refuse();
    public static int advertisementReward(string offerType, string adName) => Refuse();
    public static int userLevelUp(int newLevel, int prevLevel) => Refuse();
    public static int campaignProgression(string campaignName, int newLevel) => Refuse();
    public static int uiView(string viewName) => Refuse();
    public static int uiClick(string viewName, string buttonName) => Refuse();
    public static int progression(string name, string target, int current, int max, int delta) => Refuse();

    /// <summary>
    /// A full sequence runs through without an exception: newEvent gives -1, addParameter with -1
    /// gives -1 again, and recordEvent just logs.
    /// </summary>
    public static int addParameter(int eventIndex, string name, int value) => Refuse();
    public static int addParameter(int eventIndex, string name, string value) => Refuse();
    public static int addTransaction(int eventIndex, string type, string name, int delta, int balance) => Refuse();
    public static int addPurchase(int eventIndex, string bundle, double revenue, string currency) => Refuse();
    public static int addScoreChange(int eventIndex, int delta, int newBalance) => Refuse();
    public static int addPremiumCurrencyChange(int eventIndex, int delta, int newBalance) => Refuse();
    public static int addRegularCurrencyChange(int eventIndex, int delta, int newBalance) => Refuse();
    public static void recordEvent(int eventIndex) => Refuse();

    public static int addId(int userIndex, string idSystem, string userIdInformation) => Refuse();
    public static int getUserId(int userIndex) => Refuse();
    public static void recordUser(int userIndex) => Refuse();

    /// <summary>
    /// Returns int so that one method can be the body of int and void methods alike. The value
    /// equals the one a handle's getIosIndex gives.
    /// </summary>
    static int Refuse()
    {
        Log.Info("Interface not supported for Android.");
        return -1;
    }
}
