namespace Tessera.Pusher.Server.Saves;

/// <summary>The table "Local/NewUserData": the documents that a new player starts with.</summary>
public sealed class NewUserData
{
    public Player player = new();
    public Inventory inventory = new();
    public State state = new();
    public Version version = new();

    /// <summary>Gives the player an identity, and reports the first start.</summary>
    public void InitData()
    {
        player.RegistDate = TimeUtility.Now;
        player.UserID = Utility.GenerateGuidString();
        StatisticManager.SendFireBaseStatistic("fb_new_app_start", "");
        StatisticManager.SendGAStatistic("NewUser:app_start", 0);
    }
}
