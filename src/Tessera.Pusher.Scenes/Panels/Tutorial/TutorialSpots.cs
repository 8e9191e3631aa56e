namespace Tessera.Pusher.Scenes.Panels.Tutorial;

/// <summary>The places on the board and the main screen that the lessons put in the spotlight.</summary>
internal static class TutorialSpots
{
    /// <summary>Enough for the shade to cover any window.</summary>
    private const float Reach = 6000;
    private const float FrameOverhang = 16;

    /// <summary>A side button and its caption, with a little room around them.</summary>
    private static readonly Vector2 SideSpot = new(148, 170);

    public static void Build(Panel panel, UiRect hud)
    {
        panel.Host(new TutorialViewModel());
        if (TutorialGuideManager.Existing?.CheckTutorialEnabled() != true)
            return;

        Explain(Lesson.Welcome, hud).Dim().UiRect.Picture("Logo", Art.Sprite("Title/logo"), 800, 520).At(0, 280);
        FirstShot(Spot(Lesson.Shoot, hud).At(0, -190));
        Explain(Lesson.Basket, hud).At(0, 135).Spotlight(800, 190);
        Explain(Lesson.Drum, hud).At(0, 525).Spotlight(780, 250);
        Explain(Lesson.Shop, Part(hud, "Left/Shop")).At(0, -10).Spotlight(SideSpot.X, SideSpot.Y);
        Explain(Lesson.Wheel, Part(hud, "Right/Wheel")).At(0, -10).Spotlight(SideSpot.X, SideSpot.Y);
    }

    private static UiRect Part(UiRect hud, string path) => UiRect.Of(hud.Transform.Find(path)!.SceneObject);

    /// <summary>
    /// A spot waits under a disabled canvas, so it is seen only while the tutorial has lifted it out.
    /// </summary>
    private static UiRect Spot(Lesson lesson, UiRect parent) =>
        parent.Child("Wings").Add(new Canvas { Enabled = false }).UiRect.Box($"{lesson.Name}Spot", 0, 0)
            .BindSource(TutorialViewModel.BindingName);

    private static UiRect Explain(Lesson lesson, UiRect parent)
    {
        var spot = Spot(lesson, parent);
        var binder = spot.Add(lesson.NewBinder());
        binder.onlyContent = binder.enableHightLight = true;
        return spot;
    }

    private static void FirstShot(UiRect spot)
    {
        var size = new Vector2(800, 760);
        spot.Spotlight(size.X, size.Y);
        spot.Box("Field", size.X, size.Y).Add(new Button()).BindCommand(nameof(TutorialViewModel.ShootCommand));

        var binder = spot.Add(Lesson.Shoot.NewBinder());
        binder.valuePath = nameof(TutorialViewModel.Shots);
        binder.useTransparentMask = true;
        binder.contentText = TutorialOverlay.Speech(spot.Box("Card", 0, 0).At(0, 600));
    }

    /// <summary>
    /// Shades all but a framed window around the spot. The frame stays whole in the window, so beside a button at the
    /// window's edge it slides inwards.
    /// </summary>
    private static void Spotlight(this UiRect spot, float width, float height)
    {
        var light = spot.Box("Light", width + 2 * FrameOverhang, height + 2 * FrameOverhang);
        light.KeepsInWindow = true;
        foreach (int side in (int[])[-1, 1])
        {
            Shade(2 * Reach, Reach).At(0, side * (height + Reach) / 2);
            Shade(Reach, height).At(side * (width + Reach) / 2, 0);
        }

        light.Plate("Frame", "spotlight", light.Size.X, light.Size.Y);

        Image Shade(float across, float up) => light.Box("Shade", across, up).Paint(Sprite.Solid).Tinted(Palette.Dim);
    }
}
