namespace Zumbofizz.Desktop;

/// <summary>Sends web addresses to the browser. Where there is no site, or no browser, a page in the window stands in.</summary>
public sealed class LocalLinks(IMachine machine) : ILinkOpener
{
    public void Open(string address)
    {
        var isWeb = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri is { Scheme: "http" or "https", Host: not "" };
        if (isWeb && !HasNoHost(address) && machine.Browse(uri!)) return;

        if (address.StartsWith(Links.StorePagePrefix, StringComparison.Ordinal)) StandInPage.Show(StandInPage.Thanks);
        else if (address.EndsWith(Links.SupportPath, StringComparison.Ordinal)) StandInPage.Show(StandInPage.Support);
        else if (address.EndsWith(Links.PrivacyPolicyPath, StringComparison.Ordinal)) StandInPage.Show(StandInPage.Privacy);
        else Log.Warning($"[Links] Could not open {address}.");
    }

    static bool HasNoHost(string address) => address.Contains(":///");
}
