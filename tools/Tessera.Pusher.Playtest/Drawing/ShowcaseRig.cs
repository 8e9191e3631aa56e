/*
 * Builds a small coin pusher in code: OnCreate sets up light, camera, cabinet and a bed of loose
 * coins, and OnFrame then moves the pusher, retires fallen coins and answers input. Starting coins
 * and shot coins both come from AddCoin, which records their bodies in the list that OnFrame
 * checks. BuildCabinet has to run before the first frame, because it fills the fields for the
 * pusher, counter and sparkles.
 */
using Tessera.Pusher.Desktop.Windowing;
using Tessera.Pusher.Scenes.Models;

namespace Tessera.Pusher.Playtest.Drawing;

/// <summary>
/// A small lit pusher to measure drawing by: a click shoots a coin, and the back key turns day to night.
/// </summary>
public sealed class ShowcaseRig : Component
{
    private static readonly Color DaySky = Color.Hex(0x6FDCF1);
    private static readonly Color NightSky = Color.Hex(0x3A1A59);

    private readonly Material gold = CoinModel.Metal("Gold", CoinModel.Gold);
    private readonly Material paint = new("Paint") { Gloss = 0.5f };
    private readonly List<RigidBody> coins = [];
    private readonly Camera camera = new() { FieldOfView = 42, BackgroundColor = DaySky };
    private readonly SceneLighting lighting = new() { ShadowCentre = new(0, 1, 1), ShadowSize = new(12, 4, 16) };
    private Transform pusher = null!;
    private TextRenderer counter = null!;
    private ParticleSystem sparkles = null!;
    private int shots;

    public int CoinCount { get; init; } = 170;

    protected override void OnCreate()
    {
        SceneObject.Add(lighting);
        SceneObject.Child("Camera", new Vector3(0, 20, -19)).Add(camera).Transform.LookAt(new Vector3(0, 0, 1.5f));
        BuildCabinet();
        var random = App.Current.Random;
        for (int i = 0; i < CoinCount; i++)
        {
            // Integer division lays the coins out in layers of 8 by 7, so 56 to a layer, 0.3 apart
            // in height. Coin 65 is in column 1, row 1 of layer 1, with its cell at (-3.1, 0.4,
            // -3.9). The random shift of up to 0.7 stays below the spacing of 1.1.
            var cell = new Vector3(i % 8 * 1.1f - 4.2f, 0.1f + i / 56 * 0.3f, i / 8 % 7 * 1.1f - 5);
            AddCoin(random.Between(cell, cell + new Vector3(0.7f, 0, 0.7f)));
        }
    }

    protected override void OnFrame()
    {
        // The position follows from the clock rather than from the last frame, so it cannot drift.
        // One stroke there and back takes 4 seconds, between z = 7.7, where the block is built,
        // and z = 5.3.
        pusher.LocalPosition = new Vector3(0, 0, 6.5f + 1.2f * (float)Math.Cos(Time.Now * Math.Tau / 4));
        foreach (var coin in coins)
        {
            // A fallen coin is switched off but stays in the list, which therefore does not change
            // while it is being enumerated.
            if (coin.Transform.Position.Y < -6)
                coin.SceneObject.SetActive(false);
        }

        var input = App.Current.Input;
        // Only the start of a touch shoots, so holding it gives one coin. The clamp keeps the shot
        // between the side walls, whose inner faces are at x = -4.8 and 4.8.
        if (input.Touch is { Phase: TouchPhase.Began } touch)
            Shoot(Math.Clamp(camera.ScreenToWorld(new Vector3(touch.Position, 24)).X, -4, 4));
        // The inner assignment flips Nightfall first, and its new value then picks the sky: 1
        // gives NightSky, 0 gives DaySky.
        if (input.WasStruck(Keys.Back))
            camera.BackgroundColor = Color.Lerp(DaySky, NightSky, lighting.Nightfall = 1 - lighting.Nightfall);
    }

    private void Shoot(float x)
    {
        var coin = AddCoin(new Vector3(x, 5, -7));
        coin.Velocity = new Vector3(0, 5, 25);
        counter.Text = $"<quad name=Icons/coin /> {++shots}";
        sparkles.Transform.Position = coin.Transform.Position;
        sparkles.Play();
    }

    private RigidBody AddCoin(Vector3 position)
    {
        var coin = SceneObject.Child("Coin", position);
        coin.Transform.LocalEulerAngles = new Vector3(0, App.Current.Random.Between(0, 360), 0);
        coin.Add(new MeshRenderer(CoinModel.Mesh, gold));
        coins.Add(coin.Add(new RigidBody { Mass = 0.04f }));
        coin.Add(new CylinderCollider { Radius = CoinModel.Radius, Height = CoinModel.Thickness });
        return coins[^1];
    }

    private void BuildCabinet()
    {
        Block("Floor", 0x2F9E6B, new(0, -1, 1), new(10, 2, 14));
        Block("Back", 0xD9822B, new(0, 4, 7.5f), new(11.2f, 6, 1));
        Block("Left", 0xE39A3B, new(-5.2f, -0.4f, 1), new(0.8f, 3.6f, 14.4f));
        Block("Right", 0xE39A3B, new(5.2f, -0.4f, 1), new(0.8f, 3.6f, 14.4f));
        pusher = Block("Pusher", 0xE8544A, new(0, 0, 7.7f), new(10, 2, 7))
            .Add(new RigidBody { IsKinematic = true }).Transform;

        counter = SceneObject.Child("Counter", new Vector3(0, 5, 6.9f)).Add(new TextRenderer
        {
            Text = GameWindow.Title,
            FontSize = 1.4f,
            OutlineColor = Color.Hex(0x6B3410),
        });
        sparkles = SceneObject.Child("Sparkles").Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Burst = 24,
            Shape = ParticleShape.Sparkle,
            Speed = (3, 7),
            Drag = 3,
            Size = (0.5f, 1),
        });
    }

    /// <summary>
    /// Mesh and collider share one size, but only the mesh has rounded edges. The colour is painted
    /// into the mesh, which lets all blocks use the same material.
    /// </summary>
    private SceneObject Block(string name, uint color, Vector3 centre, Vector3 size)
    {
        var block = SceneObject.Child(name, centre);
        var mesh = new MeshBuilder().Paint(Color.Hex(color)).RoundedBox(size.X, size.Y, size.Z, 0.2f).Build(name);
        block.Add(new MeshRenderer(mesh, paint));
        block.Add(new BoxCollider { Size = size });
        return block;
    }
}
