namespace Tessera.Pusher.Scenes.Board.Scenery;

/// <summary>All that surrounds the cabinet: the grove, the sky and the light.</summary>
public static class Outdoors
{
    /// <summary>Makes the surroundings in parts; between them it yields the share that stands.</summary>
    public static IEnumerable<float> Build(SceneObject board, Camera camera)
    {
        var outdoors = board.Child(nameof(Outdoors));
        var paint = new Material("Scenery") { Unlit = true, CastsShadow = false };
        foreach (float share in Grove.Build(outdoors, paint))
            yield return 0.85f * share;

        var daylight = outdoors.Add(new Daylight
        {
            Camera = camera,
            Lighting = outdoors.Add(Lighting()),
            Scenery = paint,
            NightLights = Sky.Build(outdoors, paint),
            Fireflies = outdoors.Child("Fireflies", new Vector3(0, 3, 2)).Add(Fireflies()),
        });
        daylight.BindSource(BonusProp.BindingName).Bind(nameof(BonusProp.isBonusing), nameof(Daylight.IsNight));
        outdoors.Child("Sky colour").BindSource(MainMenuViewModel.BindingName).Add(new CustomizedBinder
        {
            target = daylight,
            configs = [new(nameof(MainMenuViewModel.CameraColor), nameof(Daylight.SkyColor))],
        });
    }

    private static SceneLighting Lighting() => new()
    {
        ShadowCentre = new(0, 1, 0),
        ShadowSize = new(11, 3, 13.5f),

        // The cabinet's own lamps keep the field bright while the grove goes dark.
        Night = LightColors.Night with { Key = Color.Hex(0xDCC8C0), Sky = Color.Hex(0x8478B8) },
    };

    private static ParticleSystem Fireflies() => new()
    {
        PlayOnEnable = false,
        Loops = true,
        Rate = 26,
        Area = new(36, 8, 24),
        Speed = (0.3f, 1),
        Life = (2, 3.5f),
        Size = (0.35f, 0.7f),
        FadeIn = 0.3f,
        Colors = [Color.Hex(0xF4FF8A), Color.Hex(0xFFE27A)],
    };
}
