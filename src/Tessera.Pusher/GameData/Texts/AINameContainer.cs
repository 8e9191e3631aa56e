namespace Tessera.Pusher.GameData.Texts;

/// <summary>A table of names for computer players.</summary>
public sealed class AINameContainer
{
    public List<string> NameDataItems = [];
}
