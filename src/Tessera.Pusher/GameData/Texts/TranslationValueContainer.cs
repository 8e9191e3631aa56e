namespace Tessera.Pusher.GameData.Texts;

/// <summary>The texts of one language.</summary>
public sealed class TranslationValueContainer
{
    public List<TranslationValue> Values = [];
}

/// <summary>The text of one id.</summary>
public sealed class TranslationValue
{
    public int id;
    public string value = "";
}
