namespace Tessera.Pusher.GameData.Dormant;

/// <summary>The text, expiry and rewards of a kind of mail.</summary>
public sealed class MailTemplateData
{
    public string TemplateID = "";
    public MailType Type;
    public MailContentType ContentType;
    public MailExpireType ExpireType;
    public TimeSpan ExpireTimeSpan;
    public DateTime ExpireDateTime;
    public string Title = "";
    public string Content = "";
    public List<Reward> Rewards = [];
}

/// <summary>Who sends a mail.</summary>
public enum MailType
{
    System,
    User,
}

/// <summary>How a mail's content is written.</summary>
public enum MailContentType
{
    RichText,
    Html,
    URL,
}

/// <summary>When a mail expires.</summary>
public enum MailExpireType
{
    Never,
    AfterSend,
    SpecifiedDateTime,
}
