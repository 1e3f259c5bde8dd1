/*
 * Builds the services around one machine and registers them with the world under the interfaces
 * the game asks for. ProvideTo is the way in: constructing the object does the registering, and
 * the returned object lets the host reach the same instances, for example to sign the player in.
 * Analytics and the crash reporter share one journal, so their lines go through the same machine
 * and carry times from the same clock.
 */
using BSKAnalytics;

namespace Zumbofizz.Desktop;

/// <summary>The shop, ad networks, analytics, notifications, game service and links, all on this machine.</summary>
public sealed class LocalServices
{
    LocalServices(World world, IMachine machine)
    {
        var journal = new EventJournal(machine, world.Host.Clock);
        Shop = new LocalShop(machine.RunsInLockstep);
        Analytics = new LocalAnalytics(journal);
        Device = new LocalDevice(machine);
        Notifications = new LocalNotifications(machine);

        world.Provide<IBillingPlugin>(Shop);
        // Ads, PlayableAds and GameService already exist here, because property initialisers run
        // before the constructor's body.
        world.Provide<IRewardedVideoSdk>(Ads);
        world.Provide<IPlayableAdSdk>(PlayableAds);
        // One object stands behind three interfaces, so what is done through one is seen through
        // the others; Device does the same for two.
        world.Provide<IAnalyticsLibrary>(Analytics);
        world.Provide<ICustomEvents>(Analytics);
        world.Provide<IAdvertisingSdk>(Analytics);
        world.Provide<ICrashReporter>(new LocalCrashReporter(journal, machine));
        world.Provide<IDeviceInfo>(Device);
        world.Provide<IAttributionSdk>(Device);
        world.Provide<INotificationPlugin>(Notifications);
        world.Provide<IGameService>(GameService);
        world.Provide<ILinkOpener>(new LocalLinks(machine));
    }

    public LocalShop Shop { get; }

    public LocalRewardedVideo Ads { get; } = new();

    public LocalPlayableAds PlayableAds { get; } = new();

    public LocalAnalytics Analytics { get; }

    public LocalDevice Device { get; }

    public LocalNotifications Notifications { get; }

    public LocalGameService GameService { get; } = new();

    public static LocalServices ProvideTo(World world, IMachine machine) => new(world, machine);
}
