/// <summary>The pages outside the game that it sends the player to.</summary>
public static class Links
{
    /// <summary>
    /// The package ID is appended as it is, so the prefix has to end with the equals sign.
    /// </summary>
    public const string StorePagePrefix = "market://details?id=";
    public const string SupportPath = "/a/lather-vale/";
    public const string PrivacyPolicyPath = "/privacy-policy/";

    public static void OpenStorePage() => Open(StorePagePrefix + ServiceSettings.Current.PackageID);

    public static void OpenSupport() => Open(WebAddress(ServiceSettings.Current.SupportHost, SupportPath));

    public static void OpenPrivacyPolicy() => Open(WebAddress(ServiceSettings.Current.PrivacyHost, PrivacyPolicyPath));

    /// <summary>
    /// The host must come without a scheme or a closing slash: the scheme is added here, and the
    /// path brings its own leading slash.
    /// </summary>
    public static string WebAddress(string host, string path) => $"https://{host}{path}";

    static void Open(string address) => World.Current.Service<ILinkOpener>().Open(address);
}
