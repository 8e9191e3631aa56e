namespace Tessera.Pusher.Backend.Records;

/// <summary>A prize that one of the balances can be exchanged for.</summary>
public sealed class PrizeItem
{
    public string id = "";
    public string prize_id = "";
    public Prize_Type prize_type;
    public Token_Type token_id;
    public int prize_amount;
    public int resource_amount;
}

/// <summary>The reply that lists the prizes.</summary>
public sealed class PrizeItemLoad
{
    public List<PrizeItem> data = [];
}

/// <summary>What a prize is: a gift card or a coupon.</summary>
public enum Prize_Type
{
    amazon = 1,
    coupon = 2,
}
