using Tessera.Pusher.Scenes.Panels.Tutorial;

namespace Tessera.Pusher.Playtest.Driving;

/// <summary>Follows the first-run tutorial as a new player would.</summary>
public static class TutorialSteps
{
    private const double SettleSeconds = 0.8;

    extension(GameDriver game)
    {
        /// <summary>The lesson whose sentence is on screen, if any.</summary>
        public Lesson? ShownLesson => Lesson.All.SingleOrDefault(lesson => game.VisibleTexts.Contains(lesson.Sentence));

        /// <summary>Taps where the one hand on screen points, and waits for the next lesson.</summary>
        public void FollowHand()
        {
            var hand = game.Find<TutorialGuideManager>().renderRoot.SceneObject.GetAllInChildren<UiRect>()
                .Single(rect => rect.SceneObject.Name == "Hand");
            game.Tap(game.App.Ui.ToScreen(hand.Transform.Position.AsVector2()));
            game.Run(SettleSeconds);
        }

        public void ReachLesson(Lesson lesson)
        {
            game.Run(SettleSeconds);
            foreach (var _ in Lesson.All.TakeWhile(earlier => earlier != lesson))
                game.FollowHand();
        }
    }
}
