namespace Tessera.Pusher.Board;

// One shoot coin comes back in each interval of real time, while the balance is below its cap.
public sealed partial class GameSceneManager
{
    private Timer autoAddShootCoinTimer;

    public bool isMaxShootCoin { get; private set; }

    /// <summary>Whole seconds until the next coin.</summary>
    public int AutoAddShootCoinCountTime => (int)MathF.Ceiling(autoAddShootCoinTimer.RemainTime);

    public float AutoAddShootCoinElapsedTime => MathF.Ceiling(autoAddShootCoinTimer.Elapsed);

    private static float RefillInterval => GlobalStaticVariable.autoAddShootCoinTime
        - BagManager.Instance.GetToyLevelUpLevel(ToyLevelUpType.Energy_Recover_Times);

    private static bool IsBelowCap => Player.ShootCoin < GlobalStaticVariable.autoAddMaxShootCoin
        + BagManager.Instance.GetToyLevelUpLevel(ToyLevelUpType.Max_Recover_Coins);

    private void StartRefill()
    {
        RestartRefill();
        autoAddShootCoinTimer.IncreaseTimer(GlobalStaticVariable.autoAddShootCoinAlreadyTime);
        isMaxShootCoin = !IsBelowCap;
    }

    private void RestartRefill() => autoAddShootCoinTimer = new Timer(RefillInterval, ignoreScale: true);

    private void Refill()
    {
        if (isMaxShootCoin)
        {
            // An upgrade raises the cap without any change of the balance.
            SetMaxShootCoin(!IsBelowCap);
            return;
        }

        if (!autoAddShootCoinTimer.Lap())
            return;

        if (IsBelowCap)
            Server.ModifyMoney(CurrencyType.ShootCoin, 1, autoSave: false);
        RestartRefill();
    }

    private void OnAutoShootCoinMax(AutoShootCoinMax e) => SetMaxShootCoin(e.isMax);

    private void SetMaxShootCoin(bool isMax)
    {
        if (isMaxShootCoin && !isMax)
            RestartRefill();
        isMaxShootCoin = isMax;
    }
}
