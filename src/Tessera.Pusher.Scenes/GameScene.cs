using System.Runtime.CompilerServices;
using static Tessera.Pusher.Scenes.Game;

namespace Tessera.Pusher.Scenes;

/// <summary>The scene that is played: its managers, the board, and the panels over it.</summary>
public static class GameScene
{
    /// <summary>Makes the scene in parts, each about as long as the next, so that the loading bar moves on.</summary>
    public static IEnumerable<float> Build()
    {
        PlaceManagers();
        yield return 0.12f;
        foreach (float share in BoardScene.Build())
            yield return float.Lerp(0.12f, 0.84f, share);

        yield return 0.84f;
        PanelTable.Fill(new PanelSet(startState: ScreenPanelsContainer.MainMenu));
    }

    /// <summary>
    /// Makes the meshes that are the same at every start, which the parts would otherwise make as they go. Any thread
    /// may, and each is made once.
    /// </summary>
    public static void MakeFixedMeshes()
    {
        Grove.MakeMeshes();
        foreach (var type in (Type[])[typeof(Sky), typeof(ToyModels), typeof(PropModels), typeof(PestModels)])
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    private static void PlaceManagers()
    {
        Place(new EventManager());
        SoundBank.Template.Instantiate();
        Place(new FPS { isShowGUI = false });
        Place(new HandleGC());
        Place(new SpriteNameConverter { spriteTable = Art.NamedPictures() });
        Place(new GameMenuCloseManager());
        Place(new ScreenManagerInitState());

        var adverts = new SceneObject(nameof(AdsManager));
        adverts.Add(new AdsManager { m_ads = [adverts.Add<AdsPaintDefaultHandler>(), adverts.Add<NoAds>()] });
    }
}
