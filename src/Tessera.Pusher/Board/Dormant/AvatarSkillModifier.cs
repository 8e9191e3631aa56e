namespace Tessera.Pusher.Board.Dormant;

/// <summary>A character's skill, as a change to the tuning model.</summary>
public sealed class AvatarSkillModifier(Action<GameDataSourceModel>? action)
{
    public void Modify(GameDataSourceModel model) => action?.Invoke(model);
}
