/*
 * Checks the older advert and purchase calls, which run here without an SDK. The constructor loads
 * the tables, then creates the time service and the player, and shows on the way that no advert
 * opens before the player exists. The tests then open adverts by category or placement and run the
 * app until the listener has or has not been called.
 */
namespace Tessera.Pusher.Tests.Platform;

public sealed class LegacyPathTests : IDisposable
{
    private readonly HeadlessApp game;
    private readonly List<AdsResult> results = [];
    private bool isOnline = true;

    public LegacyPathTests()
    {
        // The function reads the field at each question, so a test can go offline after the app
        // was built.
        game = new(configure: host => host with { Device = new() { IsOnline = () => isOnline } });
        GameDataSet.Instance.Init();
        Assert.False(Utils.OpenAd(Advert.Category), "An advert started before the login.");
        new SceneObject("Time").Add<TimeService>();
        PlayerCharacter.Instance.CreateInstance();
    }

    /// <summary>
    /// Fetched anew at each use, yet changes to it count, because OpenAd works on the same row.
    /// </summary>
    private static AdvertisementItem Advert => GameDataSet.Instance.GetAdvertisementItemData(AdCategory.CollectSkin)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_advert_is_granted_once_after_half_a_real_second()
    {
        // A stopped game clock shows that the half second is real time: nothing after 0.45
        // seconds, one result later.
        Time.Scale = 0;
        Assert.True(Utils.OpenAd(Advert.Category, results.Add));

        game.Run(0.45);
        Assert.Empty(results);
        game.Run(2);
        Assert.Equal([AdsResult.Finished], results);
    }

    [Fact]
    public void A_show_closes_the_loading_dialog_exactly_when_it_opened_it()
    {
        const string loading = ScreenPanelsContainer.LoadingViewModelPanel;
        var dialogs = new MessageBoxManager();
        game.App.Scenes.Build(() =>
        {
            var root = new SceneObject("Ui");
            var panel = root.Child(loading).Add<DataContext>().SceneObject;
            root.Add(new ScreenManagerEx { startState = "", panels = [panel] });
            root.Add(dialogs).messageBoxList.Add(panel);
        });

        // The dialog must close again even when nobody listens for the result.
        AdvertisementManager.Instance.Show("splash", AdsType.RewardedVideo, listener: null);
        Assert.True(dialogs.IsOpen(loading));
        game.Run(1);
        Assert.False(dialogs.IsOpen(loading));

        // Opened by someone else beforehand, so the show must leave it open.
        dialogs.Open(loading);
        AdvertisementManager.Instance.Show("level", AdsType.InterstitialAds, results.Add);
        game.Run(1);
        Assert.True(dialogs.IsOpen(loading));
    }

    /// <summary>
    /// The first row shows an advert to a player who is exempt from them, and each other row
    /// changes one value that alone prevents it: the type, the level limit, the chance or the
    /// network.
    /// </summary>
    [Theory]
    [InlineData(AdsType.RewardedVideo, 0, 1, true, true)]
    [InlineData(AdsType.InterstitialAds, 0, 1, true, false)]
    [InlineData(AdsType.RewardedVideo, 3, 1, true, false)]
    [InlineData(AdsType.RewardedVideo, 0, 0, true, false)]
    [InlineData(AdsType.RewardedVideo, 0, 1, false, false)]
    public void The_row_and_the_network_decide_what_an_advert_free_player_sees(
        AdsType type, int levelLimit, float chance, bool online, bool shows)
    {
        PlayerCharacter.Instance.PlayerMsg.PaymentState.PackageFlag = PackageCategoryFlag.ExemptAD;
        (Advert.ItemAdsType, Advert.levelLimit, Advert.gailv_android, isOnline) = (type, levelLimit, chance, online);

        Assert.Equal(shows, Utils.OpenAd(Advert.Category, results.Add));
        game.Run(1);
        // A refused advert must not call the listener either.
        Assert.Equal(shows ? 1 : 0, results.Count);
    }

    [Fact]
    public void The_store_tells_prices_and_never_ends_a_purchase()
    {
        new SceneObject("Provider").Add<QNServiceProvider>();
        var store = new SceneObject("Store").Add<ServiceProviderManager>();
        store.Products.AddProductData(new ProductData { productID = "gem", defaultPrice = 6.5m });
        store.Init();
        // Success and failure share one counter, so either event would break the zero below.
        int outcomes = 0;
        store.PurchaseSucceeded += _ => outcomes++;
        store.PurchaseFailed += (_, _) => outcomes++;

        store.Purchase(new PurchaseArgs("gem"));
        game.Run(1);

        Assert.Equal(("￥6.5", 0), (store.GetLocalizedPriceString("gem"), outcomes));
    }
}
