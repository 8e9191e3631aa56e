/*
 * Builds a card whose meter fills from 0 to 1 over NoAds.ShowSeconds on the real clock, and
 * switches the card on and off with NoAds.Showing.
 */
using R3;

namespace Tessera.Pusher.Scenes.Panels;

/// <summary>The card that covers the game, and blocks it, while a simulated advert runs.</summary>
public static class AdvertPanel
{
    public static void Build(Panel panel)
    {
        var cover = panel.Root.Child("Cover");
        cover.Dim().Tinted(Palette.Night);
        cover.Sunburst(1100, Color.Hex(0x8D5BD6)).At(0, 150);
        cover.Icon("video", 340).At(0, 150).Pulsing();
        cover.Text("Title", TextLook.Amount, 900, 130).At(0, -170).Localized("Advert_Title");
        cover.Text("Note", TextLook.Bold with { Size = 42 }, 860, 120).At(0, -290).Localized("Advert_Note");
        cover.Meter("Time", Tone.Purple, 640).At(0, -430).Fill.SceneObject.Add(new Animator { Clock = AnimatorClock.Real }
            .State(new AnimationClip("Run")
                .Number<Image>("", static (bar, share) => bar.fillAmount = share, (0, 0), (NoAds.ShowSeconds, 1))));

        // Without a NoAds among the scenes nothing is subscribed. The subscription is tied to the
        // cover's lifetime, so it does not outlive the card.
        App.Current.Scenes.Find<NoAds>()?.Showing.Subscribe(cover.SceneObject.SetActive).RegisterTo(cover.Lifetime);
    }
}
