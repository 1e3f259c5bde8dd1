/// <summary>
/// Opens an address outside the game, such as Links builds.
/// </summary>
public interface ILinkOpener
{
    void Open(string address);
}
