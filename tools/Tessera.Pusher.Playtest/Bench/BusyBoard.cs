using Tessera.Pusher.Scenes.Board;

namespace Tessera.Pusher.Playtest.Bench;

/// <summary>The real game under a steady load: two shots a second, and coins poured in for those that leave.</summary>
internal sealed class BusyBoard
{
    private const double ShotSeconds = 0.5;
    private const double FillSeconds = 3;
    private const float Spacing = 1.1f;
    private const int Columns = 8;
    private const int Rows = 8;

    private readonly GameDriver game;
    private readonly GameSceneManager board;
    private readonly int items;
    private double lastShot;
    private int poured;

    /// <param name="game">A game that has just booted.</param>
    /// <param name="items">How many to keep on the board.</param>
    public BusyBoard(GameDriver game, int items)
    {
        (this.game, this.items) = (game, items);
        board = game.Find<GameSceneManager>();
        game.Server.ModifyMoney(CurrencyType.ShootCoin, 1000);
        for (double end = Time.RealNow + FillSeconds + items / 200.0; Time.RealNow < end; game.Step())
            Tend();
    }

    /// <summary>Those that are falling away are counted too: they are simulated and drawn like the rest.</summary>
    public int Items => board.ACollectList.Count;

    /// <summary>Call it before each frame.</summary>
    public void Tend()
    {
        if (game.Dialogs.CurrentOpenMSG != "")
            game.Dialogs.CloseCurrentMessagebox();

        for (int i = 0; i < Columns / 2 && Items < items; i++)
            Pour();

        if (Time.RealNow - lastShot < ShotSeconds)
            return;

        lastShot = Time.RealNow;
        board.Shoot(game.App.Random.Between(-BoardLayout.ShotReach, BoardLayout.ShotReach));
    }

    // Place after place of a grid, so that a coin has fallen clear before the next appears where it was.
    private void Pour()
    {
        var (row, column) = Math.DivRem(poured++ % (Rows * Columns), Columns);
        var coin = ViewPoolManager.Instance!.GetViewItem(board.coinPoolName)!.Transform;
        coin.Position = new Vector3((column - (Columns - 1) / 2f) * Spacing, 4 + items / 500f, row * Spacing - 4.5f);
        coin.Rotation = Quaternion.Identity;
    }
}
