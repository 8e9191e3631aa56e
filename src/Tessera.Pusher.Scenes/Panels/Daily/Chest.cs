/*
 * Builds a chest from two tinted parts, body and lid, with a light that starts at zero size, and
 * supplies the clips that move them. Build adds the parts and then sets Rarity, which colours
 * them. The owner puts Waiting and Opening in an animator; at second 1 Opening calls OnOpened,
 * which raises Opened for the owner.
 */
using BoxType = Tessera.Pusher.Economy.Gacha.GachaBoxViewModel.GachaBoxType;

namespace Tessera.Pusher.Scenes.Panels.Daily;

/// <summary>The gacha's chest, painted for its rarity.</summary>
public sealed class Chest : UiComponent
{
    private const float Width = 480;

    private readonly List<Image> planks = [];

    public event Action? Opened;

    /// <summary>
    /// Setting it repaints the planks already in the list, so parts must be added before the colour
    /// is set, as Build does.
    /// </summary>
    public BoxType Rarity
    {
        get;
        set
        {
            field = value;
            planks.ForEach(plank => plank.color = PaintOf(value));
        }
    }

    /// <summary>Rattles, throws its lid back and lets the light out.</summary>
    public static AnimationClip Opening => new AnimationClip("Opening")
        .Roll("Box", (0, 0), (0.08f, -7), (0.2f, 7), (0.32f, -7), (0.42f, 5), (0.5f, 0))
        .Scale("Box", (0, 1), (0.5f, 0.9f), (0.75f, 1.1f, Ease.OutBack))
        .Y("Box/Hinge/Lid", (0.5f, 0), (0.8f, 160, Ease.OutBack))
        .Roll("Box/Hinge/Lid", (0.5f, 0), (0.8f, 16, Ease.OutQuad))
        .Scale("Box/Light", (0.5f, 0), (0.9f, 1, Ease.OutQuad))
        .Event(1, nameof(OnOpened));

    /// <summary>
    /// Keys the same paths that Opening moves, at their rest values, so that coming back to this
    /// clip closes the lid and shrinks the light to nothing.
    /// </summary>
    public static AnimationClip Waiting => new AnimationClip("Waiting", loop: true)
        .Roll("Box", (0, 0))
        .Scale("Box", (0, 1), (0.8f, 1.04f, Ease.InOutSine), (1.6f, 1, Ease.InOutSine))
        .Y("Box/Hinge/Lid", (0, 0))
        .Roll("Box/Hinge/Lid", (0, 0))
        .Scale("Box/Light", (0, 0));

    public static Chest Build(UiRect parent)
    {
        var root = parent.Box("Chest", Width, 420);
        var box = root.Child("Box");
        var chest = new Chest();
        var light = box.Box("Light", Width, 420).At(0, 40);
        light.Plate("Glow", "glow", 900, 900).Tinted(Palette.Cream);
        light.Icon("coins", 190).At(-90, 30);
        light.Icon("diamond", 150).At(100, 30);
        light.Transform.LocalScale = Vector3.Zero;
        chest.AddPart(box.Box("Body", Width, 240).At(0, -90), "body");
        chest.AddPart(box.Box("Hinge", Width, 190).At(0, 112).Child("Lid"), "lid");
        chest.Rarity = BoxType.Wood;
        return root.Add(chest);
    }

    /// <summary>
    /// The event in Opening finds this method by name. With no subscribers it does nothing.
    /// </summary>
    public void OnOpened() => Opened?.Invoke();

    private static Color PaintOf(BoxType rarity) => Color.Hex(rarity switch
    {
        BoxType.Wood => 0xDE9A4E,
        BoxType.Iron => 0x93A7BD,
        BoxType.Tin => 0xD5E6E3,
        BoxType.Gold => 0xFFB92E,
        BoxType.Diamond => 0x7FDCFF,
        _ => 0xB672F5,
    });

    /// <summary>
    /// The part goes into planks and takes the rarity's colour; its trim is a separate child that
    /// stays out of the list and so is not repainted.
    /// </summary>
    private void AddPart(UiRect place, string part)
    {
        planks.Add(place.Paint(Art.Sprite($"Daily/chest-{part}")));
        place.Child("Trim").Paint(Art.Sprite($"Daily/chest-{part}-trim"));
    }
}
