namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The sorting orders of the fixed layers. Open panels take 0, 10, 20 and so on.</summary>
public enum OverlayOrder
{
    UnderPanels = -10,
    OverMainScreen = 5,
    OverPanels = 500,
    Tutorial = 600,
    Advert = 700,
    Toasts = 800,
    Curtain = 900,
}
