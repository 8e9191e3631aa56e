/*
 * Draws the wheel and exposes the two transforms that turn it. The constructor lays out the fixed
 * parts and sets the starting angles; BuildSector is the template that the bound list uses for
 * each prize. WheelPanel passes Plate, Sectors and Colors on to the model, which does the turning.
 * The sectors are mirrored as a group and each face is mirrored back, so the two scales must
 * change together.
 */
using Model = Tessera.Pusher.Economy.LuckyWheel.LuckyPlateMessageModel;
using Sector = Tessera.Pusher.Economy.LuckyWheel.LuckyPlateItemModel;

namespace Tessera.Pusher.Scenes.Panels.Offers;

/// <summary>The lucky wheel itself: a plate of prize sectors in a rim of lights, with a pointer at the top.</summary>
internal sealed class WheelFace
{
    private const float PlateSize = 700;
    private const float RimSize = 840;
    private const float BulbRadius = 381;
    private const int BulbCount = 16;

    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    private static readonly string[] Lights =
        [nameof(Model.LightFour), nameof(Model.LightThree), nameof(Model.LightTwo), nameof(Model.LightOne)];

    public WheelFace(UiRect place)
    {
        place.Picture("Stand", Art.Sprite("Offers/wheel-stand"), 640, 200).At(0, -420);
        var plate = place.Box("Plate", PlateSize, PlateSize);
        var sectors = plate.Child("Sectors")
            .BindList(nameof(Model.LuckyPlateItems), ItemTemplate.Create("Sector", plate.Size, BuildSector));
        (Plate, Sectors) = (plate.Transform, sectors.Transform);

        // The model turns sector i by i steps, and the plate by as many more than its offset to win it. The two
        // cancel, and leave that sector upright under the pointer, only if the sectors count the other way round.
        Plate.LocalEulerAngles = new Vector3(0, 0, Model.PointerOffset);
        Sectors.LocalEulerAngles = new Vector3(0, 0, -Model.PointerOffset);
        // With eight sectors, the one turned by 90 degrees shows at -90 under the mirror, and a
        // plate 90 past its offset brings it to the top.
        Sectors.LocalScale = Mirrored;

        place.Picture("Rim", Art.Sprite("Offers/wheel-rim"), RimSize, RimSize);
        for (int i = 0; i < BulbCount; i++)
            BuildBulb(place, i);
        place.Picture("Hub", Art.Sprite("Offers/wheel-hub"), 150, 150);
        place.Picture("Pointer", Art.Sprite("Offers/wheel-pointer"), 108, 135).At(0, 385);
    }

    public static IReadOnlyList<Color> Colors { get; } =
        [.. new uint[] { 0xFF8FC0, 0x57C6FF, 0xFFE066, 0xB884FF, 0x8EDB4A, 0xFF9F40 }.Select(Color.Hex)];

    public Transform Plate { get; }

    public Transform Sectors { get; }

    private static void BuildSector(UiRect view)
    {
        // The angle of one sector in degrees. It comes from the dictionary's count, so the bound
        // list must hold as many items for the wedges to close the circle.
        float step = 360f / GameDataSet.Instance.luckyPlateDictionary.Count;
        var face = view.Child("Face");
        // Undoes the mirroring of Sectors; without it the texts and icons would read backwards.
        face.Transform.LocalScale = Mirrored;

        var wedge = face.Child("Wedge");
        // With eight sectors a step is 45 degrees: the fill covers 45 / 3.6 = 12.5 percent of the
        // circle, and the half step of 22.5 centres it on the face's upright axis, between the
        // spokes.
        wedge.Transform.LocalEulerAngles = new Vector3(0, 0, step / 2);
        wedge.Add(new CircleFill { FillPercent = step / 3.6f, BlocksPointer = false })
            .BindColor(nameof(Sector.AmountColor));
        Spoke(face, step / 2);
        Spoke(face, -step / 2);

        face.Plate("Glow", "glow", 200, 200).At(0, 255);
        Prize("coins", CurrencyType.Gold);
        Prize("dollars", CurrencyType.Doller);
        Prize("shoot-coin", CurrencyType.ShootCoin);
        face.Text("Amount", TextLook.Bold with { Size = 54 }, 112, 70).At(0, 164).BindNumber(nameof(Sector.Amount))
            .SceneObject.Add<Upright>();
        face.Icon("video", 62).At(62, 296).BindVisibleWhen(
            $"{nameof(Sector.nestLuckyPlateItem)}.{nameof(LuckyPlateItem.controlType)}", LuckyPlateControlType.Rv);

        void Prize(string icon, CurrencyType currency) =>
            face.Icon(icon, 118).At(0, 256).BindVisibleWhen(nameof(Sector.ItemType), currency);
    }

    private static void Spoke(UiRect face, float degrees)
    {
        var arm = face.Child("Spoke");
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        arm.Box("Line", 8, PlateSize / 2).At(0, PlateSize / 4).Paint(Sprite.Solid).Tinted(Palette.Ink);
    }

    private static void BuildBulb(UiRect place, int index)
    {
        // Sine gives x and cosine y, so the angle runs clockwise from the top. The added half
        // keeps the top free for the pointer: bulb 0 stands at 11.25 degrees, near (74, 374).
        var (x, y) = MathF.SinCos(MathF.Tau * (index + 0.5f) / BulbCount);
        var light = place.Plate("Light", "glow", 96, 96).At(x * BulbRadius, y * BulbRadius).Tinted(Palette.Gold)
            .BindVisibleWhen(Lights[index % Lights.Length], 1, 2);
        light.UiRect.Plate("Bulb", "circle", 28, 28);
    }
}
