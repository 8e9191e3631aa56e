using Tessera.Pusher.Scenes.Board;

namespace Tessera.Pusher.Playtest.Soak;

/// <summary>A player who mostly shoots and, unless calm, now and then does anything else that a player can.</summary>
internal sealed class Bot(GameDriver game, Findings findings, Random random, Action<TimeSpan> restart, bool isCalm)
{
    /// <summary>What a calm player takes. It also backs out now and then, since an offer may be used up.</summary>
    private static readonly string[] Offers = ["Collect", "Claim", "Free", "ShootCoinFetchMesaageBox/Advert"];

    private static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromMinutes(20), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(3)];

    /// <summary>Without coins or adverts a tap only opens the offer, which holds up the drum.</summary>
    private bool CanGetShots =>
        game.Player.ShootCoin > 0 || game.Player.PlayerMsg.CurrencyCollect.Rv_daily < GlobalStaticVariable.rv_max;

    public void Move()
    {
        if (game.App.IsQuitRequested || Dares(1 / 600.0))
            Restart();
        else if (Dares(1 / 100.0))
            LookAway();
        else if (game.ShownLesson is not null && !Dares(0.3))
            game.FollowHand();
        else if (game.IsFieldCovered)
            Answer();
        else if (Dares(1 / 30.0))
            ClickAnything();
        else if (Dares(1 / 200.0))
            PressBack();
        else if (CanGetShots || Dares(0.1))
            game.ShootAt(random.Between(-BoardLayout.ShotReach, BoardLayout.ShotReach));
    }

    private bool Dares(double chance) => !isCalm && random.NextDouble() < chance;

    private void Answer()
    {
        if (Dares(0.8))
            ClickAnything();
        else if (isCalm && random.Next(4) > 0 && Array.Find(Offers, game.Driver.CanClick) is { } offer)
            game.Click(offer);
        else
            PressBack();
    }

    // Clearing the data is left out: it would end the account that the ledger keeps.
    private void ClickAnything()
    {
        var controls = game.Driver.ClickableControls.Where(control => control.SceneObject.Name != "ClearData").ToList();
        if (controls.Count == 0)
            return;

        var chosen = controls[random.Next(controls.Count)];
        string[] path = UiDriver.PathOf(chosen.SceneObject).Split('/');
        findings.Remember($"{game.Dialogs.CurrentOpenMSG}:{string.Join('/', path.TakeLast(2))}");
        game.Driver.Click(chosen);
    }

    private void PressBack()
    {
        findings.Remember("back");
        game.PressBack();
    }

    private void LookAway()
    {
        findings.Remember("focus");
        game.App.SetFocused(false);
        game.App.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromSeconds(random.Next(120)));
        game.App.SetPaused(false);
        game.App.SetFocused(true);
    }

    private void Restart()
    {
        var absence = Absences[random.Next(Absences.Length)];
        findings.Remember($"restart after {absence}");
        restart(absence);
    }
}
