namespace Tessera.Pusher.Board.Effects;

/// <summary>Drops coins.</summary>
public sealed class CoinEffect : ADropOutEffect;

/// <summary>Drops notes.</summary>
public sealed class DollerEffect : ADropOutEffect;

/// <summary>Drops gift cards.</summary>
public sealed class CardEffect : ADropOutEffect;

/// <summary>Drops thick coins.</summary>
public sealed class CoinMiddleEffect : ADropOutEffect;

/// <summary>Drops wads of notes.</summary>
public sealed class DollarMiddleEffect : ADropOutEffect;

/// <summary>Drops coins for the lucky wheel.</summary>
public sealed class PlateCoinEffect : ADropOutEffect;
