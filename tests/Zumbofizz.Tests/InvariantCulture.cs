using System.Globalization;
using System.Runtime.CompilerServices;

/// <summary>The game writes numbers in the player's locale; the tests expect "1,234.5" on any machine.</summary>
static class InvariantCulture
{
    [ModuleInitializer]
    internal static void Use() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
}
