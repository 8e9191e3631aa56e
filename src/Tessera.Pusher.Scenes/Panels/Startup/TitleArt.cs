namespace Tessera.Pusher.Scenes.Panels.Startup;

/// <summary>The picture that the splash and the loading screen share: the logo in a sunny grove.</summary>
public static class TitleArt
{
    private const float LogoHeight = 330;
    private const int FallingLeaves = 12;

    /// <summary>Answers the logo.</summary>
    public static UiRect Build(UiRect root)
    {
        root.Child("Backing").CoverWindow().Paint(Sprite.Solid).Tinted(Palette.Sky);
        root.Child("Sky").CoverWindow().Paint(Drawing("sky"));
        var breeze = root.Add(new Breeze());
        var rays = root.Plate("Rays", "rays", 1900, 1900).At(0, LogoHeight).Tinted(Color.White.WithAlpha(0.55f));
        breeze.Moves(time => rays.Transform.LocalEulerAngles = new Vector3(0, 0, -6 * time));
        foreach (var (x, y) in new (float, float)[] { (-1300, 560), (-260, -70), (330, 20), (1150, 420) })
        {
            var cloud = root.Picture("Cloud", Drawing("cloud"), 380, 170).UiRect;
            breeze.Moves(time => cloud.anchoredPosition = new Vector2(x + 90 * MathF.Sin(time / 6), y));
        }

        Grove(root);
        for (int i = 0; i < FallingLeaves; i++)
            Fall(root.Icon(i % 3 == 0 ? "coin" : "leaf", 54 + i % 4 * 10).UiRect, i, breeze);

        root.Picture("Hoard", Drawing("hoard"), 800, 560).At(0, -400);
        var logo = root.Box("Logo", 1000, 640).At(0, LogoHeight);
        var letters = logo.Picture("Letters", Drawing("logo"), 1000, 640).UiRect;
        breeze.Moves(time => letters.anchoredPosition = new Vector2(0, 10 * MathF.Sin(2 * time)));
        return logo;
    }

    /// <summary>Lets the picture dissolve over the first moments of the game scene.</summary>
    public static void BuildCurtain(Panel panel)
    {
        Build(panel.Root);
        panel.Root.Add(new Dissolve(panel.Root.Add(new CanvasGroup())));
    }

    private static Sprite Drawing(string name) => Art.Sprite($"Title/{name}");

    /// <summary>Wide enough for any window; the lowest strip of meadow is there for very tall ones.</summary>
    private static void Grove(UiRect root)
    {
        root.Box("Meadow", 4800, 1400).At(0, -1660).Paint(Sprite.Solid).Tinted(Color.Hex(0x2F8F2C));
        root.Box("Hills", 4800, 900).At(0, -510).Paint(Drawing("hills"));
        for (int i = -8; i < 8; i++)
        {
            float size = 250 + Math.Abs(i * 37 % 5) * 26;
            root.Picture("Tree", Drawing(i % 2 == 0 ? "tree-green" : "tree-amber"), size, size * 1.2f)
                .At(i * 280 + (i < 0 ? 30 : 250), -430 + size * 0.55f - Math.Abs(i % 3) * 22);
        }

        root.Picture("Oak", Drawing("oak-green"), 900, 1800).At(-470, 170);
        root.Picture("Oak", Drawing("oak-amber"), 900, 1800).At(470, 170);
        for (int i = -4; i < 4; i++)
            root.Picture("Bush", Drawing("bush"), 560, 340).At(i * 560 + (i < 0 ? 60 : 500), -900 + Math.Abs(i % 2) * 30);
    }

    private static void Fall(UiRect leaf, int index, Breeze breeze)
    {
        // Steps of the golden ratio spread the leaves evenly, and the same way in every scene.
        float across = index * 0.618f % 1, phase = (float)index / FallingLeaves;
        breeze.Moves(time =>
        {
            float sway = MathF.Sin(1.6f * time + index), fallen = (phase + time / (9 + index % 4)) % 1;
            leaf.anchoredPosition = new Vector2(1000 * across - 500 + 50 * sway, 800 - 1500 * fallen);
            leaf.Transform.LocalEulerAngles = new Vector3(0, 0, 70 * index + 35 * sway);
            leaf.Transform.LocalScale = new Vector3(MathF.Min(1, 6 * MathF.Sin(MathF.PI * fallen)));
        });
    }

    /// <summary>
    /// Fades the picture out once the scene has started: the scene is made ahead, while the loading screen shows.
    /// </summary>
    private sealed class Dissolve(CanvasGroup group) : Component
    {
        protected override void OnStart() => Tween.Value(1, 0, 0.35f, alpha => group.Alpha = alpha).After(0.1f)
            .OnComplete(() => SceneObject.SetActive(false)).InRealTime().OwnedBy(SceneObject);
    }

    /// <summary>Poses things by the app's own time, so that they do not jump when the scene changes.</summary>
    private sealed class Breeze : Component
    {
        private Action<float>? poses;

        public void Moves(Action<float> pose) => poses += pose;

        protected override void OnFrame() => poses?.Invoke((float)Time.RealNow);
    }
}
