namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>The price of going on after failing a level.</summary>
public sealed class ReviveItemData
{
    public int ItemID;
    public Payment GeneralItemPayment = new();
    public Payment IOSItemPayment = new();
    public string ProductID = "";

    public Payment ItemPayment => GeneralItemPayment;
}
