namespace Tessera.Pusher.Foundation.Utilities;

public static partial class Utils
{
    /// <summary>Starts a category's legacy advert if its row allows. Without a start there is no callback.</summary>
    public static bool OpenAd(AdCategory category, Action<AdsResult>? callback = null)
    {
        // The splash advert is asked for before the login, when nothing is known of the player.
        if (!PlayerCharacter.Instance.IsCreated)
            return false;

        if (GameDataSet.Instance.GetAdvertisementItemData(category) is not { } advert || IsSparedFrom(advert))
            return false;

        var manager = AdvertisementManager.Instance;
        bool isAvailable = manager.IsRewardVideoAvailable(advert.ItemID, advert.ItemAdsType);
        if (Random01() > advert.gailv_android || !isAvailable)
            return false;

        manager.Show(advert.ItemID, advert.ItemAdsType, callback);
        AnalyticsManager.Instance?.SendEvent(new AdsPlay(category.ToString()));
        return true;
    }

    private static bool IsSparedFrom(AdvertisementItem advert)
    {
        var player = PlayerCharacter.Instance;
        if (advert.ItemAdsType != AdsType.RewardedVideo && player.RemoveAd)
        {
            EngineLog.Info("exempt ad");
            return true;
        }

        if (advert.levelLimit != 0 && advert.levelLimit >= player.CueSuccessLevel)
        {
            EngineLog.Info($"level limit:{advert.levelLimit}");
            return true;
        }

        return false;
    }
}
