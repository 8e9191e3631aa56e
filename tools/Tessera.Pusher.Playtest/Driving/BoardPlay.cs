using Tessera.Pusher.Scenes.Board;

namespace Tessera.Pusher.Playtest.Driving;

/// <summary>Plays the board of a driven game, and sets off what a player would have to win.</summary>
public static class BoardPlay
{
    extension(GameDriver game)
    {
        /// <summary>The items that have not yet left the board.</summary>
        public IEnumerable<ACollect> ItemsInPlay =>
            game.Find<GameSceneManager>().ACollectList.Where(item => item.IsInPlay);

        /// <summary>Whether a dialog, a screen or an advert would take a tap on the middle of the field.</summary>
        public bool IsFieldCovered =>
            game.App.Ui.HitTest(Camera.Main!.WorldToScreen(BoardLayout.Hole).AsVector2()) is not null;

        /// <summary>Taps the field where a shot leaves at this x.</summary>
        public void ShootAt(float x)
        {
            var camera = Camera.Main!;
            float across = camera.WorldToScreen(BoardLayout.ShotOrigin with { X = x }).X;
            game.Tap(new Vector2(across, camera.WorldToScreen(BoardLayout.Hole).Y));
        }

        /// <summary>Shoots twice a second without aiming, closing any dialog, for that long or until done.</summary>
        public void Play(double seconds, Func<bool>? isDone = null)
        {
            for (int tap = 0; tap < 2 * seconds && isDone?.Invoke() != true; tap++)
            {
                game.CloseDialogs();
                double next = Time.RealNow + 0.5;
                game.ShootAt(game.App.Random.Between(-BoardLayout.ShotReach, BoardLayout.ShotReach));
                game.Run(next - Time.RealNow);
            }
        }

        public void RunEffect(SlotType type, int count = 1) =>
            game.Find<SlotManager>().effects.Single(effect => effect.slotType == type).Run(count, "");

        public void RunProp(PropType type) => game.Find<EventManager>().TriggerEvent(new PropEvent { propType = type });
    }
}
