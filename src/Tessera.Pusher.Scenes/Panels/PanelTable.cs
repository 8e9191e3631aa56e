/*
 * Registers the panels of the game scene with a PanelSet, tying each key to the method that builds
 * it. Fill hands these builders over without calling them; the AddTo calls instead let a class
 * register its own entries. Dialogs and screens go by the keys of ScreenPanelsContainer, overlays
 * by a name and an OverlayOrder. A flag marks the dialogs that pause, and a screen names the one
 * it lies over.
 */
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Scenes.Panels;

/// <summary>Every screen, dialog and overlay of the game scene, one on each line.</summary>
public static class PanelTable
{
    public static void Fill(PanelSet ui)
    {
        // The main screen, its settings and its notices.
        MainMenuPanel.AddTo(ui);
        ui.Dialog(SettingPanel, SettingsPanel.Build);
        ui.Dialog(HelpMeeageBox, HelpPanel.Build);
        ui.Dialog(ScreenPanelsContainer.ExitGameMesaageBox, NoticePanels.BuildExit, pauses: true);
        ui.Dialog(ScreenPanelsContainer.RatePanelMessageBox, NoticePanels.BuildRating, pauses: true);
        ui.Dialog(ScreenPanelsContainer.NewVegtableMessageBox, NoticePanels.BuildNewSkin);
        ui.Dialog(ScreenPanelsContainer.TipMessageBox, NoticePanels.BuildTip);
        SpareNoticePanels.AddTo(ui);

        // The shop, and redeeming.
        ui.Screen(ShopMenu, ShopScreen.Build, over: MainMenu);
        ui.Dialog(ConfirmMesaageBox, ConfirmPricePanel.Build);
        // The builder of this panel only draws and binds commands, so its hold on the game rests
        // on the flag given here.
        ui.Dialog(BackToGameMessageBox, BackToGamePanel.Build, pauses: true);
        ui.Dialog(ScreenPanelsContainer.DailyMoneyMesaageBox, DailyMoneyPanel.Build);

        // Daily features.
        ui.Dialog(DailyRewardPanel, SignInPanel.Build);
        ui.Dialog(DailyMissionPanel, MissionsPanel.Build);
        ui.Screen(GachaBoxMenu, GachaScreen.Build, over: MainMenu);
        ui.Dialog(GachaBoxMessageBox, GachaScreen.BuildQuestion);
        ui.Dialog(CharimasMeeageBox, ChristmasPanels.BuildEvent, pauses: true);
        ui.Dialog(CharimasTipMeeageBox, ChristmasPanels.BuildTip);
        ui.Dialog(ChristmasUnlockMesaageBox, ChristmasPanels.BuildUnlock);

        // Rewards and offers.
        ui.Dialog(ScreenPanelsContainer.BoxMesaageBox, BoxPanel.Build, pauses: true);
        // The prefix tells the key from the model class of the same name, which OfflinePanel
        // creates; the next two lines are alike.
        ui.Dialog(ScreenPanelsContainer.OffLineRewardMessageBox, OfflinePanel.Build, pauses: true);
        ui.Dialog(ScreenPanelsContainer.ShootCoinFetchMesaageBox, RefillPanel.Build, pauses: true);
        ui.Dialog(ScreenPanelsContainer.PropMessageBox, PropPanel.Build, pauses: true);
        ui.Dialog(LuckyPlateMessage, WheelPanel.Build, pauses: true);
        ui.Dialog(SlotMissMesaageBox, SecondChancePanels.BuildMiss, pauses: true);
        ui.Dialog(BonusAgainMesaageBox, SecondChancePanels.BuildBonus, pauses: true);

        // Dialogs that any feature may use.
        ui.Dialog(YesNoMessageBox, YesNoPanel.Build);
        ui.Dialog(LoadingViewModelPanel, WaitingPanel.Build);
        ui.Dialog(ToastViewModelPanel, ToastPanels.BuildSingle);

        // Layers that are always there.
        ui.Overlay("Advert", AdvertPanel.Build, OverlayOrder.Advert);
        // The name is plain text and not a key of ScreenPanelsContainer; the last argument gives
        // the layer's place among the overlays.
        ui.Overlay("Toasts", ToastPanels.BuildList, OverlayOrder.Toasts);
        ui.Overlay("Curtain", TitleArt.BuildCurtain, OverlayOrder.Curtain);
    }
}
