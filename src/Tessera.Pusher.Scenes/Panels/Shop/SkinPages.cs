/*
 * Builds two lists of skins, wide rows for pushers and small tiles for coins. Their cells share
 * Tile, which marks the skin in use, and Buttons, which offers what the skin's state allows. The
 * shared parts bind by names taken from RoleItemModel, so the items of both lists must answer to
 * those names.
 */
namespace Tessera.Pusher.Scenes.Panels.Shop;

/// <summary>The shop's pages of pusher skins and coin skins.</summary>
public static class SkinPages
{
    private const string State = nameof(RoleItemModel.CurUnlockState);
    private const string Row = nameof(RoleItemModel.CharacterData);

    /// <summary>
    /// The currencies a skin can be bought with. A skin priced in one that is missing here would
    /// show no Buy button.
    /// </summary>
    private static readonly (CurrencyType Currency, string Icon)[] Currencies =
        [(CurrencyType.Gold, "coin"), (CurrencyType.Doller, "dollar"), (CurrencyType.AmazeCard, "card")];

    /// <summary>
    /// No room is kept for a header, since the page's box already starts below the page tabs.
    /// </summary>
    public static void BuildPushers(UiRect page) => page.List(
        nameof(ShopViewModel.PusherSkinItemList), "PusherSkin", new(ShopScreen.RowWidth, 544), PusherCell, top: 0);

    public static void BuildCoins(UiRect page) =>
        page.List(nameof(ShopViewModel.RoleItemList), "CoinSkin", new(280, 358), CoinCell, top: 0);

    private static void PusherCell(UiRect cell)
    {
        Tile(cell);
        var stage = cell.Box("Stage", 440, 440).At(-196, 8);
        stage.Sunburst(440);
        stage.Picture("Skin", null, 340, 340).BindPicture(nameof(PusherSkinItemModel.IconName));
        cell.Text("Name", TextLook.Heading, 380, 150).At(214, 130).BindKey($"{Row}.{nameof(PusherSkinData.Desc)}");

        var locked = Buttons(cell.Box("Buttons", 350, 120).At(214, -24));
        // Placed in the locked part, so it needs both a locked skin and the Charismas type. It
        // hangs below the Buy button, as a second way to get the skin.
        var unlock = locked.Button("Unlock", Tone.Blue, 350, 104, icon: "fir").At(0, -130);
        unlock.BindCommand(nameof(PusherSkinItemModel.UnlockCommand))
            .BindVisibleWhen(nameof(PusherSkinItemModel.SkinType), PusherSkinType.Charismas);
        unlock.Caption.Localized("Menu_UNLOCK");
    }

    private static void CoinCell(UiRect cell)
    {
        Tile(cell);
        cell.Plate("Glow", "glow", 250, 250).At(0, 72).Tinted(Palette.Gold);
        cell.Picture("Skin", null, 172, 172).At(0, 72).BindPicture(nameof(RoleItemModel.IconName));
        cell.Text("Name", TextLook.Body with { Size = 36 }, 248, 48).At(0, -40)
            .BindKey($"{Row}.{nameof(CharacterItemData.Name)}");
        Buttons(cell.Box("Buttons", 244, 88).At(0, -112));
    }

    private static void Tile(UiRect cell)
    {
        cell.Paint(Art.Piece("tile"));
        // Added before the cell's other content, so the green tile covers the plain one but not
        // the skin or its name.
        cell.Child("InUse").Paint(Art.Piece("tile-green")).BindVisibleWhen(State, UnlockState.Selected);
    }

    /// <summary>Fills the area with what each state offers, and answers the part that a locked skin shows.</summary>
    private static UiRect Buttons(UiRect area)
    {
        var (width, height) = (area.Size.X, area.Size.Y);
        var selected = area.Child("Selected").BindVisibleWhen(State, UnlockState.Selected);
        selected.Text("Caption", new TextLook(height * 0.42f, Palette.Leaf), width, height * 0.7f)
            .Localized("Menu_SELECTED");

        // Unlock stands for a skin that is owned but not in use; the skin in use is Selected and
        // shows a caption instead.
        var use = area.Button("Use", Tone.Green, width, height).BindVisibleWhen(State, UnlockState.Unlock);
        use.BindCommand(nameof(RoleItemModel.SelectedCommand));
        use.Caption.Localized("Menu_USE");

        var locked = area.Child("Locked").BindVisibleWhen(State, UnlockState.Lock);
        foreach (var (currency, icon) in Currencies)
        {
            // A button's icon is fixed when it is built, so there is one button for each currency,
            // all in the same place, and the binding shows the one that matches the item.
            var buy = locked.Button("Buy", Tone.Gold, width, height, icon);
            buy.BindCommand(nameof(RoleItemModel.BuyCommand))
                .BindVisibleWhen(nameof(RoleItemModel.currencyType), currency);
            buy.Caption.BindNumber(nameof(RoleItemModel.price));
        }

        return locked;
    }
}
