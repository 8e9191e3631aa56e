/*
 * Turns the tutorial's lessons into tour stops, where visiting a stop drives a game to its lesson.
 */
using Tessera.Pusher.Scenes.Panels.Tutorial;

namespace Tessera.Pusher.Playtest.Tour;

/// <summary>Each lesson of the first-run tutorial.</summary>
public sealed class TutorialStops : ITourArea
{
    public IEnumerable<TourStop> Stops() => Lesson.All.Select(lesson =>
        new TourStop(NameOf(lesson), game => game.ReachLesson(lesson)) { ShowsTutorial = true });

    /// <summary>
    /// The name becomes the PNG's file name in TourCommand.
    /// </summary>
    private static string NameOf(Lesson lesson) =>
        lesson == Lesson.Welcome ? "Tutorial" : $"Tutorial-{lesson.Name.ToLowerInvariant()}";
}
