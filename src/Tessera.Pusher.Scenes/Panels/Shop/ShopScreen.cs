/*
 * Assembles the shop's frame: balances at the top, five views stacked in one place, and tabs at
 * the bottom. The views show by CurShopType, and the tabs run commands of ShopViewModel, so the
 * view model decides what is visible and the tabs' highlight follows it. The Shop view holds a
 * second level, three pages side by side with tabs of their own that follow CurPage. List and
 * Header are the shared layout helpers that the other shop views call.
 */
using ShopType = Tessera.Pusher.Economy.Shop.ShopViewModel.ShopType;

namespace Tessera.Pusher.Scenes.Panels.Shop;

/// <summary>The shop: a stall with the player's balances on top, one of its five views, and a row of tabs.</summary>
public static class ShopScreen
{
    /// <summary>The size of a view.</summary>
    public const float Width = 900, Height = 1210;

    /// <summary>The width of a list's rows, which leave room for its scrollbar.</summary>
    public const float RowWidth = Width - 36;

    /// <summary>
    /// The strip at the top of a view that List leaves free by default, for a Header or for the
    /// page tabs.
    /// </summary>
    private const float HeaderHeight = 104;

    public static void Build(Panel panel)
    {
        var frame = panel.Frame(
            ShopViewModel.BindingName, "Shop_Title", nameof(ShopViewModel.closeCommand), 1000, 1740);
        frame.Card.At(0, -24);
        // Moved to first place among its siblings so that the card's other content draws over it.
        frame.Card.Picture("Awning", Art.Sprite("Shop/awning"), 1040, 170).At(Anchor.Top, 0, -66)
            .Transform.SetAsFirstSibling();
        Balances(frame.Body.Row("Balances", Width, 64, spacing: 44).At(Anchor.Top, 10, -92));

        // The PageView is kept because the view model hosted below is given it as scrollSnap, so
        // the pages have to be built first.
        var pages = Pages(View(ShopType.Shop));
        ToyViews.BuildTip(View(ShopType.Tip));
        ToyViews.BuildCollection(View(ShopType.Toy));
        RedeemView.Build(View(ShopType.Redeem));
        RecordView.Build(View(ShopType.Record));
        ViewTabs(frame.Body.Row("Tabs", Width, 168, spacing: 12).At(Anchor.Bottom, 0, 84));

        panel.Host(new ShopViewModel
        {
            scrollSnap = pages,
            gameMat = PusherPlate.Material,
            pusherSkinConfigs = PusherPlate.Skins(),
        });
        panel.Host(new RedeemPageOpener());

        // Positions are those of a box's centre, so half the height is taken off to put the top
        // edge 150 below the body's: -150 - 605 = -755.
        UiRect View(ShopType type) => frame.Body.Box($"{type}View", Width, Height).At(Anchor.Top, 0, -150 - Height / 2)
            .BindVisibleWhen(nameof(ShopViewModel.CurShopType), type);
    }

    /// <summary>A list that fills a view from <paramref name="top"/> down.</summary>
    public static ScrollView List(
        this UiRect view, string path, string cellName, Vector2 size, Action<UiRect> cell, float top = HeaderHeight)
    {
        // The list is 900 wide, but its cells are sized for 864: three cells of 280 with two gaps
        // of 12 make exactly that.
        var grid = new GridLayout { CellSize = size, Spacing = new Vector2(12) };
        // Moving down by half of what was cut off keeps the bottom edge in place: in a view of
        // 1210 with a top of 104, the list is 1106 high and centred at -52.
        var list = view.ScrollList("List", Width, view.Size.Y - top, grid).At(0, -top / 2);
        list.Content.BindList(path, ItemTemplate.Create(cellName, size, cell));
        return list;
    }

    /// <summary>A line of text over a view's list.</summary>
    public static Label Header(this UiRect view, string key, TextLook look, float width = Width - 220) =>
        view.Text("Header", look, width, HeaderHeight - 16).At(Anchor.Top, 0, 8 - HeaderHeight / 2).Localized(key);

    private static void Balances(UiRect row)
    {
        row.BindSource(PlayerCharacter.BindingName);
        row.Counter("Gold", "coin", 320, 64).Value.BindNumber(nameof(PlayerCharacter.Gold));
        row.Counter("Dollars", "dollar", 240, 64).Value.BindNumber(nameof(PlayerCharacter.DollerNum), "{0:N2}");
        row.Counter("Cards", "card", 200, 64).Value.BindNumber(nameof(PlayerCharacter.AmazeCard));
    }

    private static PageView Pages(UiRect view)
    {
        var window = view.Box("Pages", Width, Height - HeaderHeight).At(0, -HeaderHeight / 2);
        var strip = window.Box("Strip", Width, window.Size.Y);
        var pages = window.Add(new PageView { Content = strip });
        var tabs = view.Row("PageTabs", Width, 92, spacing: 12).At(Anchor.Top, 0, -46);

        // The order of these calls gives the pages their indices, 0 to 2, which CurPage is
        // compared with.
        SkinPages.BuildPushers(Page("Pushers"));
        SkinPages.BuildCoins(Page("Coins"));
        ToyViews.BuildUpgrades(Page("Upgrades"));
        return pages;

        UiRect Page(string name)
        {
            // Read before the page's box is added to the strip; afterwards the count would be one
            // too high. It is a local of each call, so each click handler keeps its own page.
            int index = strip.Transform.Children.Count;
            var tab = Tab(tabs, name, $"Shop_Tab{name}", 280, 92, nameof(ShopViewModel.CurPage), index);
            tab.Clicked += () => pages.GoToPage(index);
            return strip.Box($"{name}Page", Width, window.Size.Y);
        }
    }

    private static void ViewTabs(UiRect row)
    {
        // The tip belongs to the Shop tab, which therefore stays gold in both views and leads back
        // from the tip with the same command as the tip's own button.
        Add("Shop", "Shop_Title", "shop", nameof(ShopViewModel.tipBackCommand), ShopType.Shop, ShopType.Tip);
        Add("Toys", "Shop_TabToys", "toy", nameof(ShopViewModel.showToyCommand), ShopType.Toy);
        Add("Redeem", "Menu_Redeem", "gift", nameof(ShopViewModel.showRedeemCommand), ShopType.Redeem);
        Add("History", "Shop_TabHistory", "document", nameof(ShopViewModel.recordCommand), ShopType.Record);

        void Add(string name, string key, string icon, string command, params object[] views)
        {
            var tab = Tab(row, name, key, 207, 168, nameof(ShopViewModel.CurShopType), views);
            tab.BindCommand(command);
            tab.Face().Icon(icon, 88).At(0, 28);
            tab.Caption.UiRect.Stretch(new Insets(14, 100, 14, 26));
            (tab.Caption.FontSize, tab.Caption.Wraps) = (TextLook.Smallest, false);
        }
    }

    /// <summary>A cream button that turns gold while the path leads to one of the values.</summary>
    private static CaptionedButton Tab(
        UiRect row, string name, string key, float width, float height, string path, params object[] values)
    {
        var tab = row.Button(name, Tone.Cream, width, height);
        tab.Caption.Localized(key);
        // The gold face lies over the cream one and takes over its border scale, so that the edges
        // match. As first sibling it stays beneath the button's other content.
        var chosen = tab.Face().Child("Chosen").Paint(Art.Piece("button", Tone.Gold)).BindVisibleWhen(path, values);
        chosen.BorderScale = tab.Face().SceneObject.Require<Image>().BorderScale;
        chosen.Transform.SetAsFirstSibling();
        return tab;
    }
}
