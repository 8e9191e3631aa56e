namespace Tessera.Pusher.Playtest.Tour;

/// <summary>The stops of one area of the game. Every class that implements this is part of the tour.</summary>
public interface ITourArea
{
    IEnumerable<TourStop> Stops();
}
