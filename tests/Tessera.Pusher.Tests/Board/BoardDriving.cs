namespace Tessera.Pusher.Tests.Board;

/// <summary>Sets up and watches the board of the real game.</summary>
internal static class BoardDriving
{
    /// <summary>Long enough for a tip, a flight and the push of the balance.</summary>
    public const double PayoutSeconds = 3.5;

    public const double PushSeconds = 0.4;

    /// <summary>A game with no dialog open and no item on the board, so that nothing falls by itself.</summary>
    public static GameDriver EmptyBoard()
    {
        var game = new GameDriver(new() { Backend = BackendMode.Unreachable });
        game.Settle();
        game.ClearBoard();
        return game;
    }

    extension(GameDriver game)
    {
        public GameSceneManager Board => GameSceneManager.Instance!;

        /// <summary>The logged errors, but for the requests that an unreachable backend refuses.</summary>
        public IEnumerable<string> Faults => game.Errors.Select(error => error.ToString())
            .Where(error => !error.Contains(nameof(LoginManager), StringComparison.Ordinal));

        public int Count(CollectType kind) => game.ItemsInPlay.Count(item => item.collectType == kind);

        /// <summary>Lets the dialogs of the start open, and closes them.</summary>
        public void Settle()
        {
            game.Run(PushSeconds);
            game.CloseDialogs();
        }

        public void ClearBoard()
        {
            foreach (var item in game.Board.ACollectList.ToArray())
                item.Release(delayRelease: false);
        }

        public void Raise(IGameEvent gameEvent) => EventManager.Instance!.TriggerEvent(gameEvent);

        /// <summary>The events of a class from now on.</summary>
        public List<T> Record<T>()
            where T : IGameEvent
        {
            List<T> heard = [];
            EventManager.Instance!.AddListener<T>(heard.Add);
            return heard;
        }

        public Vector3 CentreOf<TZone>()
            where TZone : Component
        {
            var trigger = game.Find<TZone>().SceneObject.GetInChildren<Collider>(includeInactive: true)!;
            return trigger.Transform.TransformPoint(trigger.Centre);
        }

        public ACollect Spawn(CollectType kind, Vector3 position)
        {
            var item = ViewPoolManager.Instance!.GetViewItem(kind.ToString())!;
            (item.Transform.Position, item.Transform.Rotation) = (position, Quaternion.Identity);
            return item.Require<ACollect>();
        }

        /// <summary>Lets a new item fall past the front edge.</summary>
        public void Collect(CollectType kind, Action<ACollect>? prepare = null)
        {
            var item = game.Spawn(kind, game.CentreOf<FetchCollect>());
            prepare?.Invoke(item);
            game.RunUntil(() => item.Exits.HasFlag(BoardExit.FrontEdge), seconds: 1);
        }

        /// <summary>Wins a spin that will stop at the given row.</summary>
        public void WinSpin(string slotID)
        {
            game.Find<SlotManager>().noobRewardIDs = [.. Enumerable.Repeat(slotID, (int)game.Player.UseSlotNoob + 1)];
            game.Board.AddSlot();
            game.RunUntil(() => !game.Board.isLastEffectFinish, seconds: 1);
        }

        public void Upgrade(ToyLevelUpType type)
        {
            var upgrade = GameDataSet.Instance.GetToyLevelUpItem(type)!;
            upgrade.toys.ForEach(game.Server.AddToy);
            game.Server.UpgradeSaveToyData(upgrade, 1);
            game.Run(PushSeconds);
        }

        public void ReachDollarCap()
        {
            game.Server.ModifyMoney(CurrencyType.Doller, GameDataSet.Instance.GetDollerThresholdItem(day: 1)!.yuzhi);
            game.RunUntil(() => game.Player.isTodayDollerMax, seconds: 1);
        }

        /// <summary>Runs until the condition holds, and answers how much game time that took.</summary>
        public double TimeUntil(Func<bool> condition, double seconds = 90)
        {
            double start = Time.Now;
            game.RunUntil(condition, seconds);
            return Time.Now - start;
        }
    }
}
