using Tessera.Pusher.Scenes.Board;

namespace Tessera.Pusher.Playtest.Kill;

/// <summary>Keeps a game winning from the inside, and prints a heartbeat with each shot.</summary>
internal sealed class Gambler : Component
{
    private Timer shot = new(0.25f, ignoreScale: true);

    protected override void OnCreate() => SceneObject.SurvivesSceneLoad = true;

    protected override void OnFrame()
    {
        if (GameSceneManager.Existing is not { } board || !shot.Lap())
            return;

        MessageBoxManager.Instance?.CloseCurrentMessagebox();
        float x = App.Current.Random.Between(-BoardLayout.ShotReach, BoardLayout.ShotReach);
        board.Launch(board.coinPoolName, BoardLayout.ShotOrigin with { X = x });

        // A steady income dates every save, whatever the board yields.
        LocalServerService.Instance.ModifyMoney(CurrencyType.Gold, 1, autoSave: false);
        Console.WriteLine(Heartbeat.OfThisGame());
    }
}
