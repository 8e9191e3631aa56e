/*
 * Checks the data that a new player starts from: nothing claimed or dated yet, and a selected
 * character that is a skin in the player's own inventory.
 */
namespace Tessera.Pusher.Tests.Content;

public sealed class NewPlayerTableTests
{
    [Fact]
    public void A_new_player_has_everything_still_ahead_and_owns_the_selected_skin()
    {
        using var game = new HeadlessApp();
        // The tables must be loaded before the selected character can be looked up below.
        GameDataSet.Instance.Init();
        var data = DataManager.Instance.Require<NewUserData>("Local/NewUserData");
        var (player, counters, other) = (data.player, data.player.CurrencyCollect, data.player.OtherCollect);

        Assert.Equal((Version.CurrentVersion, 1), (data.version.saveVersion, data.state.TutorialState));
        Assert.True(player is { FirstLogin: true, FirstSlot: false, SignDays: 0 });
        Assert.True(counters is { IsPostRemoteConfig: true, IsSupportDailyMoney: true, PlayerLoginNum: 0 });
        // A default date stands for something that has not happened yet.
        Assert.All(
            [player.LastLogin, counters.SignRegistDate, other.LastLoginUTCDate, other.OfflineDate],
            date => Assert.Equal(default, date));
        Assert.Equal(CharacterType.Skin, GameDataSet.Instance.GetCharacterItemData(player.SelectedCharacter)?.type);
        Assert.NotNull(data.inventory.GetCharacterItem(player.SelectedCharacter));
    }
}
