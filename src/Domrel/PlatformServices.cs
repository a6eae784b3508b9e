using Qrv.Services.Achievements;
using Qrv.Services.Analytics;
using Qrv.Services.AssetDelivery;
using Qrv.Services.SavedGames;

namespace Qrv.Domrel;

/// <summary>The services outside the game, as the settings describe them. Each is made when it is first needed.</summary>
public sealed class PlatformServices
{
    private static readonly RunLocal<PlatformServices> OfThisRun = new(() => new PlatformServices());

    public static PlatformServices Current => OfThisRun.Value;

    public SavedGameService SavedGames => field ??= new SavedGameService(GameSettings.Current.CloudFolder);
    public AchievementService Achievements => field ??= new AchievementService();
    public AssetDeliveryService AssetDelivery => field ??= new AssetDeliveryService(GameSettings.Current.AssetPackSource);
    public AppEventService AppEvents => field ??= new AppEventService();
}
