namespace Tessera.Pusher.Board.Dormant.Labels;

/// <summary>One floating score label.</summary>
public sealed class ScoreAddItem : BindableObject
{
    public int Score { get; set => SetProperty(ref field, value); }

    public bool ShowScore { get; set => SetProperty(ref field, value); }

    public string IconName { get; set => SetProperty(ref field, value); } = "";

    /// <summary>On the canvas.</summary>
    public Vector2 Position { get; set => SetProperty(ref field, value); }

    /// <summary>The game time at which the label goes.</summary>
    internal double EndTime { get; set; }
}
