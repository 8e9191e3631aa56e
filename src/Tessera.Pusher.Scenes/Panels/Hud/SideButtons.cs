/*
 * Lays out the round buttons at both edges of the main screen and the offer of a prop under the
 * right-hand column. Entry makes a captioned button and binds its command, and callers then chain
 * visibility, an alert or another source onto the result. Names resolve against the menu's view
 * model unless a BindSource nearer to the element points elsewhere, as it does for the wall, the
 * wheel's alert, the daily challenge and the props. Build also hands the sliding part of the offer
 * to the model through propRT.
 */
namespace Tessera.Pusher.Scenes.Panels.Hud;

/// <summary>The round buttons down both sides: other screens on the left, the wheel and props on the right.</summary>
internal static class SideButtons
{
    private const float Size = 116;

    /// <summary>The room beside a column, as beside the settings button above it.</summary>
    private const float Margin = 22;

    public static void Build(UiRect hud, MainMenuViewModel model)
    {
        hud.RoundButton("Settings", Tone.Cream, "settings", 92).At(Anchor.TopLeft, 68, -176)
            .BindCommand(nameof(model.settingCommand));
        hud.RoundButton("Help", Tone.Cream, "help", 92).At(Anchor.TopLeft, 172, -176)
            .BindCommand(nameof(model.helpCommand));

        // 22 + 116 / 2 = 80 is the centre of the column, which leaves 22 beside a button. The
        // settings button agrees: 68 - 92 / 2 = 22.
        var left = Column(hud, "Left", Anchor.TopLeft, Margin + Size / 2);
        Entry(left, "Shop", "shop", "Hud_Shop", nameof(model.shopCommand));
        Entry(left, "Redeem", "ticket", "Menu_REDEEMEx", nameof(model.reddemCommand));
        Entry(left, "SignIn", "calendar", "Hud_Gifts", nameof(model.signInCommand))
            .BindVisible(nameof(model.isShowSigninIcon)).Face().Alert();
        Entry(left, "Christmas", "fir", "Mene_Activity", nameof(model.charismasCommand))
            .BindVisible(nameof(model.isShowCharismasIcon));
        Challenge(left);

        var right = Column(hud, "Right", Anchor.TopRight, -Margin - Size / 2);
        // The source changes on the alert alone, so the button's command still comes from the
        // menu's view model while the mark follows the player's free wheel turn.
        Entry(right, "Wheel", "wheel", "Hud_Wheel", nameof(model.luckyPlateCommand)).Face().Alert()
            .BindSource(PlayerCharacter.BindingName).BindVisible(
                $"{nameof(PlayerCharacter.PlayerMsg)}.{nameof(PlayerMessage.OtherCollect)}"
                + $".{nameof(OtherCollectItem.IsFreeLuckyPlate)}");
        // Entry binds the command by name only; the source set after it makes that name refer to
        // WallProp, and the alert inside inherits the same source.
        Entry(right, "Wall", "wall", "Menu_Wall", nameof(WallProp.wallRiseCommand))
            .BindSource(WallProp.BindingName).Face().Alert().BindVisible(nameof(WallProp.run));
        // The outer box takes the place in the column and carries the visibility, while the slider
        // inside it is what the model receives.
        model.propRT = PropOffer(right.Box("PropOffer", Size, Size).BindVisible(nameof(model.PropSelecting)));
    }

    private static UiRect Column(UiRect hud, string name, Vector2 corner, float x) => hud.Box(name, 130, 720)
        .At(corner, x, -614).Add(new ColumnLayout { Spacing = 36, Alignment = Anchor.Top }).UiRect;

    private static Button Entry(UiRect parent, string name, string icon, string captionKey, string command)
    {
        var button = parent.RoundButton(name, Tone.Cream, icon, Size).BindCommand(command);
        button.Face().Caption("Caption").Localized(captionKey);
        return button;
    }

    private static void Challenge(UiRect parent)
    {
        var face = parent.RoundButton("DailyMoney", Tone.Cream, "trophy", Size)
            .BindCommand(nameof(MainMenuViewModel.dailyMoneyCommand))
            .BindVisible(nameof(MainMenuViewModel.isShowDailyMoneyIcon)).Face();
        face.Alert().BindVisible(nameof(MainMenuViewModel.DailyMoneyIconAnim));

        const string mode = nameof(DailyMoneyMesaageBox.CurContentMode);
        var state = face.Child("State").BindSource(DailyMoneyMesaageBox.BindingName);
        // Both lines occupy the same spot and depend on different modes: the time left while a
        // challenge is Chosen, the plain caption after Success or Fail. In any other mode neither
        // shows.
        state.Caption("Time").BindVisibleWhen(mode, ContentMode.Chosen)
            .BindText(nameof(DailyMoneyMesaageBox.CountDownTime));
        state.Caption("Caption").BindVisibleWhen(mode, ContentMode.Success, ContentMode.Fail)
            .Localized("Hud_Challenge");
    }

    /// <summary>
    /// Answers the wrapper and not the mark, so that a caller can bind visibility to the whole
    /// alert. A caller that binds nothing, as for SignIn, has the alert showing for as long as its
    /// button does.
    /// </summary>
    private static UiRect Alert(this UiRect face)
    {
        var alert = face.Child("Alert");
        var mark = alert.Badge("Dot", 52);
        mark.Text = "!";
        // The pulse goes on the object that holds the mark, so the badge beats as a whole and not
        // just its text.
        mark.Transform.Parent!.SceneObject.Require<UiRect>().Pulsing(1.2f, 0.9f);
        return alert;
    }

    /// <summary>Answers the part that slides, which the column must not hold in place.</summary>
    private static UiRect PropOffer(UiRect place)
    {
        var offer = place.Box("Slider", Size, Size).PoppingUp();
        // Added before the buttons so that they cover its middle. The gold disc is 126 - 8 = 118
        // wide and a button 104, which leaves a gold ring 7 wide.
        offer.Dial(Size + 10, nameof(MainMenuViewModel.propCountDownProgress));
        Prop(UIPropType.Fire, "fire", FireProp.BindingName, nameof(FireProp.wallRiseCommand));
        Prop(UIPropType.Slow, "freeze", SlowProp.BindingName, nameof(SlowProp.slowCommand));
        Prop(UIPropType.shoot, "triple-shot", ShootProp.BindingName, nameof(ShootProp.slowCommand));
        Prop(UIPropType.Shake, "shake", ShakeProp.BindingName, nameof(ShakeProp.shakeCommand))
            .Face().Alert().BindVisible(nameof(ShakeProp.run));
        offer.Caption("Seconds").BindCountdown(nameof(MainMenuViewModel.countDownTime));
        return offer;

        // The offers lie on top of one another, and CurUIPropType picks the one to show. That test
        // sits on the child, which keeps the menu's source; only the button inside changes to the
        // prop's own source for its command.
        Button Prop(UIPropType type, string icon, string source, string command) => offer
            .Child(type.ToString()).BindVisibleWhen(nameof(MainMenuViewModel.CurUIPropType), type)
            .RoundButton("Offer", Tone.Cream, icon, Size - 12).BindSource(source).BindCommand(command);
    }
}
