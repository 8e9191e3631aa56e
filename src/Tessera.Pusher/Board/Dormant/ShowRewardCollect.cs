namespace Tessera.Pusher.Board.Dormant;

/// <summary>Marks a zone in which rewards are shown.</summary>
public sealed class ShowRewardCollect : Component;
