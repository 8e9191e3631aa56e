namespace Tessera.Engine.Tests.UI;

/// <summary>An app with one canvas, in a window that is wider than the design area and half its scale.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        Game.App.Screen.Size = new Vector2(800, 960);
        Root = new SceneObject("Root").Add<Canvas>().UiRect;
    }

    protected HeadlessApp Game { get; } = new();

    protected UiRect Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Errors);
        GC.SuppressFinalize(this);
    }

    protected static UiRect Box(UiRect parent, string name, float x = 0, float y = 0, float w = 200, float h = 100) =>
        parent.Child(name).Place(Anchor.Center, new Vector2(x, y), new Vector2(w, h));

    protected Vector2 Pixel(float x, float y) => Game.App.Ui.ToScreen(new Vector2(x, y));
}
