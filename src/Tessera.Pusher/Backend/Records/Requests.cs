namespace Tessera.Pusher.Backend.Records;

// The request bodies. Fields go on the wire in declared order, and enumerations as their numbers.

/// <summary>Registers a player, or asks for the backend's copy of the balances.</summary>
internal sealed record LoginData(string player_id, string country_code, string dollar, int score, int amazon);

/// <summary>Asks for the caps on the balances.</summary>
internal sealed record GetUserMaxValueData(string user_id);

/// <summary>Asks for a prize.</summary>
internal sealed record RedeemData(string player_id, string prize_id, Token_Type type, string email);

/// <summary>Asks for one page of the redeem history.</summary>
internal sealed record RedeemHistoryData(string player_id, int page, int size);

/// <summary>Cashes out a daily-money challenge.</summary>
internal sealed record DailyMoneyApplyData(string player_id, int condition_id);

/// <summary>Reports an advert as watched.</summary>
internal sealed record LoadWathcRV(string player_id, LoadAdType ad_type);

/// <summary>Reports an advert as clicked.</summary>
internal sealed record LoadRVClick(string player_id, LoadAdType ad_type);

/// <summary>Uploads one balance.</summary>
internal sealed record LoadAddData(string player_id, Token_Type field_type, string amount);
