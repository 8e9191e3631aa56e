/*
 * Exposes the stored PlayerMessage as properties that push on change. Getters read the message
 * directly, while setters hand the value, a bit index and the property name to the base document's
 * Forward. Most setters find their index by name in the message layout; the three nested records
 * pass theirs as a number. LastLogin has its own storage and stays outside this path.
 */
using System.Runtime.CompilerServices;

namespace Tessera.Pusher.Documents;

/// <summary>The server's player document; a value set to what it already was is not pushed again.</summary>
public sealed class Player : Document<PlayerMessage>
{
    /// <summary>The time of the last game start; saved, never pushed.</summary>
    public DateTime LastLogin { get; set; }

    /// <summary>
    /// Each of these names must match its PlayerMessage property exactly, because the setter looks
    /// the bit up by the name of the property it is called from. Renaming one side alone breaks the
    /// lookup.
    /// </summary>
    public string UserID { get => Message.UserID; set => Forward(value); }
    public string Username { get => Message.Username; set => Forward(value); }
    public string UserIcon { get => Message.UserIcon; set => Forward(value); }
    public long Gold { get => Message.Gold; set => Forward(value); }
    public long Diamond { get => Message.Diamond; set => Forward(value); }
    public double Doller { get => Message.Doller; set => Forward(value); }
    public long AmazeCard { get => Message.AmazeCard; set => Forward(value); }
    public long ShootCoin { get => Message.ShootCoin; set => Forward(value); }
    public long SlotNum { get => Message.SlotNum; set => Forward(value); }
    public long OfflineAddSlotNum { get => Message.OfflineAddSlotNum; set => Forward(value); }
    public long BonusNum { get => Message.BonusNum; set => Forward(value); }
    public long SlotNoobNum { get => Message.SlotNoobNum; set => Forward(value); }
    public long UseDayFixSlotNum { get => Message.UseDayFixSlotNum; set => Forward(value); }
    public long ShootCoinFetchNum { get => Message.ShootCoinFetchNum; set => Forward(value); }
    public DateTime RegistDate { get => Message.RegistDate; set => Forward(value); }
    public string OfflineDate { get => Message.OfflineDate; set => Forward(value); }
    public bool FreeShake { get => Message.FreeShake; set => Forward(value); }
    public bool FreeWall { get => Message.FreeWall; set => Forward(value); }
    public bool FirstLogin { get => Message.FirstLogin; set => Forward(value); }
    public bool IsRateFiveStars { get => Message.IsRateFiveStars; set => Forward(value); }
    public bool IsCheater { get => Message.IsCheater; set => Forward(value); }
    public bool IsTodayCanSendRecord { get => Message.IsTodayCanSendRecord; set => Forward(value); }
    public bool IsShowRatePanel { get => Message.IsShowRatePanel; set => Forward(value); }
    public bool FirstSlot { get => Message.FirstSlot; set => Forward(value); }
    public long SlotShakeNum { get => Message.SlotShakeNum; set => Forward(value); }
    public string SelectedCharacter { get => Message.SelectedCharacter; set => Forward(value); }
    public DateTime LastSignTime { get => Message.LastSignTime; set => Forward(value); }
    public int SignDays { get => Message.SignDays; set => Forward(value); }
    public TouristState TouristState { get => Message.TouristState; set => Forward(value); }

    /// <summary>
    /// The masked properties of PlayerMessage take bits 0 to 28, so the nested records follow at 29
    /// plus their Trailing position: 29, 30 and 31. A new masked property there would shift all
    /// three. Changing a field inside the returned record runs that record's own setter, not this
    /// one.
    /// </summary>
    public PaymentStateMessage PaymentState
    {
        get => Message.PaymentState;
        set => Forward(value, bit: 29);
    }

    public CurrencyCollectItem CurrencyCollect
    {
        get => Message.CurrencyCollect;
        set => Forward(value, bit: 30);
    }

    public OtherCollectItem OtherCollect
    {
        get => Message.OtherCollect;
        set => Forward(value, bit: 31);
    }

    /// <summary>
    /// The compiler fills in the calling property's name, so setting Gold looks up "Gold". The name
    /// is passed on explicitly because a caller name taken inside this method would be "Forward".
    /// </summary>
    private void Forward<T>(T value, [CallerMemberName] string name = "") =>
        Forward(value, Message.Layout[name].Index, name);
}
