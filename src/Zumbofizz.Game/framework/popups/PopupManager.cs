/// <summary>The open popups in the order of opening. Of two that are stacked, only the upper one's backdrop dims.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    readonly List<Popup> _OpenPopups = [];

    public Popup? ActivePopup => _OpenPopups.Count > 0 ? _OpenPopups[^1] : null;

    /// <summary>Whether a popup other than the one given is open, as a screen under Bix's lines may be.</summary>
    public bool IsAnyOpenBut(Popup? popup) => _OpenPopups.Any(open => open != popup);

    /// <summary>Whether one of the <paramref name="others"/> is open and was opened after the popup, which is open too.</summary>
    public bool IsCoveredBy(Popup popup, IEnumerable<Popup> others)
    {
        var below = _OpenPopups.IndexOf(popup);
        return below >= 0 && others.Any(other => _OpenPopups.IndexOf(other) > below);
    }

    public void HandlePopupWillOpen(Popup popup)
    {
        _OpenPopups.Add(popup);
        RefreshBackdrops();
    }

    /// <summary>The popup need not be the top one: screens close underneath the tutorial's dialogue box.</summary>
    public void HandlePopupWillClose(Popup popup)
    {
        if (_OpenPopups.Remove(popup)) RefreshBackdrops();
    }

    /// <summary>Forgets the popups without closing them.</summary>
    public void ClearPopups() => _OpenPopups.Clear();

    public void CloseAllPopups()
    {
        foreach (var popup in Enumerable.Reverse(_OpenPopups).ToList()) popup.ClosePopup();
    }

    void RefreshBackdrops()
    {
        for (var i = 0; i < _OpenPopups.Count; i++)
        {
            var covered = _OpenPopups[i].StacksBackdrop && i + 1 < _OpenPopups.Count && _OpenPopups[i + 1].StacksBackdrop;
            _OpenPopups[i].CoverBackdrop(covered);
        }
    }
}
