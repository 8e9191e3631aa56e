namespace Tessera.Pusher.Playtest.Driving;

/// <summary>The ways to the reward and offer dialogs and to the lucky wheel.</summary>
public static class OfferSteps
{
    private const double PopSeconds = 0.6;
    private const int HammerBlows = 12;

    /// <summary>Collects a box that holds the drops with these ids.</summary>
    public static void OpenBox(this GameDriver game, params string[] drops)
    {
        var rows = drops.Select(id => GameDataSet.Instance.GetDropOutItemByID(id)!);
        EventManager.Instance!.TriggerEvent(new BoxRewardEvent { dropOutItems = [.. rows] });
        game.Run(PopSeconds);
    }

    public static void OfferProp(this GameDriver game, PropType prop)
    {
        game.Find<PropMessageBox>().Show(prop);
        game.Run(PopSeconds);
    }

    public static void SpendAllShootCoins(this GameDriver game)
    {
        // Shots cost nothing until a spin has been spent.
        game.Server.SpendFragment(CurrencyType.Slot, 0);
        game.Server.SpendFragment(CurrencyType.ShootCoin, game.Player.ShootCoin);
    }

    /// <summary>Quits without a shoot coin, and returns when that many have grown.</summary>
    public static void StayAwayFor(this GameDriver game, int coins)
    {
        game.SpendAllShootCoins();
        game.Restart(after: TimeSpan.FromSeconds(coins * GlobalStaticVariable.autoAddShootCoinTime));
        game.Run(PopSeconds);
    }

    /// <summary>Clicks the first control, then each in turn as fast as it takes a click.</summary>
    public static void Hammer(this GameDriver game, params string[] paths)
    {
        game.Click(paths[0]);
        for (int i = 1; i <= HammerBlows; i++)
        {
            if (game.Driver.CanClick(paths[i % paths.Length]))
                game.Click(paths[i % paths.Length]);
            else
                game.Step();
        }
    }

    /// <summary>Runs on until the advert that was just clicked has closed.</summary>
    public static void SitOutAdvert(this GameDriver game) => game.Run(NoAds.ShowSeconds + 0.2);

    public static void OpenWheel(this GameDriver game)
    {
        game.Run(PopSeconds);
        game.Click("MainMenu/Wheel");
        game.Run(PopSeconds);
    }

    /// <summary>Calls the server that many times, and waits for its push.</summary>
    public static void Repeat(this GameDriver game, int times, Action<LocalServerService> call)
    {
        for (int i = 0; i < times; i++)
            call(game.Server);
        game.Run(seconds: 0.4);
    }
}
