using static System.FormattableString;

namespace Tessera.Pusher.Board;

// From a tap to a coin in flight, and the payment for it.
public sealed partial class GameSceneManager
{
    /// <summary>The least real time between two shots, in milliseconds.</summary>
    public const double ShootIntervalTime = 150;

    private const int ShotsPerReport = 5;
    private const int NewPlayerCountLimit = 3;

    /// <summary>Every shot leaves from its height and depth.</summary>
    public required Transform shootPoint;

    /// <summary>A tap further than this to either side of the shoot point shoots from this far out.</summary>
    public required float shootReach;

    public string coinPoolName = nameof(CollectType.coinItem);
    public Vector3 shootForce = new(0, 10, 50);

    private double lastShotTime = double.NegativeInfinity;
    private bool hasShot;

    public void OnInputStart(Vector3 screenPoint)
    {
        double sinceLastShot = Math.Round((Time.RealNow - lastShotTime) * 1000);
        if (sinceLastShot < ShootIntervalTime || Camera.Main is not { } camera)
            return;

        lastShotTime = Time.RealNow;
        var origin = shootPoint.Position;
        float x = camera.ScreenToWorld(screenPoint with { Z = camera.WorldToScreen(origin).Z }).X;
        Shoot(Math.Clamp(x, origin.X - shootReach, origin.X + shootReach));
        BoardServices.Raise(new TapScreenShoot());
    }

    public void Shoot(float xAxel) => ShootAndPay(shootPoint.Position with { X = xAxel }).Forget();

    /// <summary>Shoots a coin that costs nothing and is not announced.</summary>
    public void Launch(string poolName, Vector3 from) =>
        BoardServices.Spawn(poolName, from, Quaternion.Identity)?.SceneObject.Require<CoinItem>().Shoot(shootForce);

    private async Task ShootAndPay(Vector3 from)
    {
        if (!PlayerCharacter.CanAffordCurrency(CurrencyType.ShootCoin, 1))
        {
            MessageBoxManager.Instance?.Open(ScreenPanelsContainer.ShootCoinFetchMesaageBox);
            return;
        }

        WelcomeFirstShot();
        Launch(coinPoolName, from);
        BoardServices.Raise(new ShootEvent { shootPos = from });

        await Wait.NextFrame(Lifetime);
        if (!Modifiers.isFreeShoot && !Modifiers.isFreeShotSuperSlot)
            Server.SpendFragment(CurrencyType.ShootCoin, 1);
        BoardServices.PlaySound(AudioName.Shoot1);
        CountShot();

        await Wait.NextFrame(Lifetime);
        if (Player.FirstSlot)
            ExchangeCollect.Instance?.Exchange();
    }

    private void WelcomeFirstShot()
    {
        // The mirror learns of the new state later than a second shot can be fired.
        if (!hasShot && Player.PlayerMsg.TouristState == TouristState.None)
        {
            Server.TouristStateChange(TouristState.Start);
            BoardServices.Raise(new PropEvent { propType = PropType.Wall });
        }

        hasShot = true;
    }

    private void CountShot()
    {
        int shots = ++GlobalStaticVariable.shootCoinNum;
        if (shots % ShotsPerReport != 0)
            return;

        var counts = Player.PlayerMsg.CurrencyCollect;
        Report("newuser_slots", counts.Slot_all);
        Report("newuser_rv", counts.Rv_daily);

        void Report(string name, long count)
        {
            if (count <= NewPlayerCountLimit)
                StatisticManager.SendGAStatistic(Invariant($"{name}{count}:drop_coin:{shots}"), aCollectList.Count);
        }
    }
}
