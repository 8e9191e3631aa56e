namespace Tessera.Pusher.Foundation;

/// <summary>The installation's settings, shaped like appsettings.json. The host sets them before the first scene.</summary>
public sealed class GameSettings
{
    private static readonly AppLocal<GameSettings> Active = new(() => new GameSettings());

    public static GameSettings Current
    {
        get => Active.Value;
        set => Active.Value = value;
    }

    public BackendSettings Backend { get; set; } = new();

    public RedeemPageSettings RedeemPage { get; set; } = new();

    public SaveSettings Save { get; set; } = new();

    public CipherSettings Ciphers { get; set; } = new();

    public LinkSettings Links { get; set; } = new();

    /// <summary>The reward backend. While the address is empty, the host starts a stand-in.</summary>
    public sealed class BackendSettings
    {
        public string Url { get; set; } = "";

        public string Secret { get; set; } = "";

        public string ContactEmail { get; set; } = "";
    }

    /// <summary>The web page on which balances are redeemed.</summary>
    public sealed class RedeemPageSettings
    {
        public string Url { get; set; } = "";

        public string AppId { get; set; } = "";

        public string Salt { get; set; } = "";
    }

    /// <summary>The save files' cipher; existing saves can be read only with the values that wrote them.</summary>
    public sealed class SaveSettings
    {
        public string Password { get; set; } = "";

        public string PasswordSalt { get; set; } = "";

        public string IvPassword { get; set; } = "";

        public string IvSalt { get; set; } = "";

        public int KeySize { get; set; } = 32;

        public int IvSize { get; set; } = 16;

        public bool UseEncryption { get; set; } = true;
    }

    /// <summary>The keys of the text cipher and of the remote mode's messages.</summary>
    public sealed class CipherSettings
    {
        public string TextPassPhrase { get; set; } = "";

        public string MessageKey { get; set; } = "";
    }

    /// <summary>Addresses behind the settings dialog's buttons; a button whose link is empty is not shown.</summary>
    public sealed class LinkSettings
    {
        public string Terms { get; set; } = "";

        public string Privacy { get; set; } = "";

        public string SupportEmail { get; set; } = "";

        public string StorePage { get; set; } = "";
    }
}
