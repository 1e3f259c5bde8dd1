/*
 * Plays the game, and turns a refused start into a message and exit code 1.
 */
using Zumbofizz.Desktop;

try
{
    DesktopGame.Play(DesktopGame.UsersDataFolder);
    return 0;
}
catch (CannotStartException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    RefusalNotice.Show(refusal.Message);
    return 1;
}
