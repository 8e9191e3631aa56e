/*
 * Builds the sign-in calendar: a bound grid of day tiles and one wide tile for the last day. Both
 * are put together from the same helpers, Ground, Title, Reward and Offers, which bind by path. A
 * day tile has its own item as source and passes an empty prefix, while the wide tile is bound to
 * the panel's model and reaches its item through LastDay. The item's CurSignState then decides the
 * ground, the check, the claim button and the lock.
 */
using static Tessera.Pusher.Economy.SignIn.DailyRewardItemModel;

namespace Tessera.Pusher.Scenes.Panels.Daily;

/// <summary>The sign-in week: six tiles, and a wide one for the big gift.</summary>
public static class SignInPanel
{
    private const float Width = 868;
    private const float Gap = 20;
    private const string State = nameof(DailyRewardItemModel.CurSignState);
    /// <summary>
    /// Ends in a dot because the helpers join it straight to a member's name.
    /// </summary>
    private const string LastDay = $"{nameof(DailyRewardViewModel.LastDayItem)}.";

    /// <summary>
    /// Three tiles of 276 and two gaps of 20 make exactly the 868 of Width, so a change to one
    /// needs a change to the others.
    /// </summary>
    private static readonly Vector2 TileSize = new(276, 356);

    public static void Build(Panel panel)
    {
        var model = new DailyRewardViewModel();
        var body = panel.Frame(model, "Menu_SignIn", nameof(model.CloseCommand), 990, 1430).Body;
        body.Text("Lead", TextLook.Body with { Size = 42 }, Width, 64).At(Anchor.Top, 0, -24)
            .Localized("Menu_SignInToWin");

        // Two rows and one gap: 2 * 356 + 20 = 732. Half of it goes into the offset below, so the
        // grid's centre lies at -442 and its top 76 under the body's top.
        float height = 2 * TileSize.Y + Gap;
        body.Box("Days", Width, height).At(Anchor.Top, 0, -76 - height / 2)
            .Add(new GridLayout { CellSize = TileSize, Spacing = new Vector2(Gap), Columns = 3 })
            .BindList(nameof(model.SignInItemList), ItemTemplate.Create("Day", TileSize, Day));
        BigGift(body.Box("BigGift", Width, 350).At(Anchor.Bottom, 0, 240));
        body.Text("Note", TextLook.Note, Width, 50).At(Anchor.Bottom, 0, 26).Localized("Menu_SingIn7DayDetail");
    }

    /// <summary>
    /// Just Check can be claimed directly here. A BackUp day gets the separate Missed place, since
    /// Offers draws nothing for a state it isn't given.
    /// </summary>
    private static void Day(UiRect tile)
    {
        const string sign = nameof(DailyRewardItemModel.signCommand);
        Ground(tile, "", SignState.Check);
        tile.Child("Shine").BindVisibleWhen(State, SignState.Check).Sunburst(270).At(0, 40);
        Title(tile, "", 240).At(0, 140);
        Reward(tile.Box("Reward", 240, 150).At(0, 44), "", 144, amountY: -74);

        var foot = tile.Box("Foot", 244, 84).At(0, -114);
        Offers(foot, "", sign, SignState.Check);
        var missed = foot.Child("Missed").BindVisibleWhen(State, SignState.BackUp);
        // IsCanBackup picks between the two: the advert button when a missed day can be made up,
        // the plain note when it can't.
        missed.AdvertButton(nameof(DailyRewardItemModel.adCommand), AdsPlacementType.RV_signIn, 256, 84)
            .BindVisible(nameof(DailyRewardItemModel.IsCanBackup)).Caption.Localized("SignIn_MakeUp").Wraps = false;
        missed.Text("Note", TextLook.Note, 240, 60).Localized("SignIn_Missed")
            .BindVisible(nameof(DailyRewardItemModel.IsCanBackup), inverse: true);
    }

    /// <summary>
    /// Here BackUp counts as due along with Check, so a missed last day keeps the ordinary claim
    /// button and needs no advert button. The command belongs to the panel's model, so it is passed
    /// without the LastDay prefix.
    /// </summary>
    private static void BigGift(UiRect tile)
    {
        SignState[] due = [SignState.Check, SignState.BackUp];
        Ground(tile, LastDay, due);
        // The mask trims the sunburst, which at 600 is taller than the 350 high tile.
        var prizes = tile.Child("Window").Stretch(new Insets(8, 8, 8, 16)).Add(new Mask()).UiRect
            .Box("Prizes", 520, 320).At(-160, 0);
        prizes.Sunburst(600);
        var gifts = prizes.Child("Gifts").JumpsOn(nameof(DailyRewardViewModel.BigRewardAnimation));
        Reward(gifts.Box("Reward", 220, 200).At(-140, 24), LastDay, 200, amountY: -126);
        gifts.Icon("plus", 56).At(0, 14);
        gifts.Picture("Skin", Art.Sprite("Skins/skin-pusher-winter"), 210, 210).At(145, 24);
        gifts.Text("SkinName", TextLook.Bold with { Size = 38 }, 240, 76).At(145, -102).Localized("Data_PusherWinter");

        Title(tile, LastDay, 280).At(272, 66).FontSize = 68;
        Offers(
            tile.Box("Foot", 272, 108).At(272, -50), LastDay, nameof(DailyRewardViewModel.SignInBigRewardCommand), due);
    }

    // In what follows, "cell" leads from the bound source to the day's cell: empty, or a path that ends in a dot.
    private static void Ground(UiRect tile, string cell, params SignState[] claimable)
    {
        // The plain tile is the base and remains visible for a state that neither coloured tile
        // covers, such as Lock.
        tile.Paint(Art.Piece("tile"));
        // An array of enum values is not an object[], so passed as it is it would count as one
        // single state. Casting each value hands them over separately.
        tile.Child("Due").Paint(Art.Piece("tile-gold")).BindVisibleWhen(cell + State, [.. claimable.Cast<object>()]);
        tile.Child("Done").Paint(Art.Piece("tile-green")).BindVisibleWhen(cell + State, SignState.Unlock);
    }

    private static Label Title(UiRect tile, string cell, float width) =>
        tile.Text("Title", TextLook.Body with { Size = 40 }, width, 90)
            .BindText(cell + nameof(DailyRewardItemModel.Title));

    /// <summary>
    /// Two different members are used: AwardValue sets the size of the burst, and AwardValue2 is
    /// the number shown.
    /// </summary>
    private static void Reward(UiRect place, string cell, float size, float amountY)
    {
        place.BindBurst(
            cell + nameof(DailyRewardItemModel.GoldFlyTrigger),
            cell + nameof(DailyRewardItemModel.AwardValue),
            Burst.Gold);
        place.Picture("Icon", null, size, size).BindPicture(cell + nameof(DailyRewardItemModel.AwardIconName));
        place.Text("Amount", TextLook.Bold with { Size = 52 }, 230, 70).At(0, amountY)
            .BindNumber(cell + nameof(DailyRewardItemModel.AwardValue2));
    }

    /// <summary>
    /// Makes one offer for each case: a check for Unlock, the claim button for the claimable states
    /// and a lock for Lock. Both buttons run the same command.
    /// </summary>
    private static void Offers(UiRect foot, string cell, string command, params SignState[] claimable)
    {
        // Sizes come from the foot, so the lock icon is about 52 high on a day's 84 foot and about
        // 67 on the big gift's 108.
        var (width, height) = (foot.Size.X, foot.Size.Y);
        foot.Icon("check", height).BindVisibleWhen(cell + State, SignState.Unlock);

        var claim = foot.Child("Due").Pulsing(1.05f).BindVisibleWhen(cell + State, [.. claimable.Cast<object>()])
            .Button("Claim", Tone.Green, width, height);
        claim.BindCommand(command);
        claim.Caption.Localized("Menu_Claim");

        // The command answers a day still to come with a toast that says so.
        var locked = foot.Button("Locked", Tone.Cream, width, height).BindVisibleWhen(cell + State, SignState.Lock);
        locked.BindCommand(command).Face().Icon("lock", height * 0.62f).At(0, height * 0.05f);
    }
}
