namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The interface of a scene while it is built: its canvas, its two managers and their panels.</summary>
public sealed class PanelSet
{
    private readonly UiRect canvas = new SceneObject("Ui").Add<Canvas>().UiRect;
    private readonly SceneObject viewModels = new("ViewModels");
    private readonly ScreenManagerEx screens;
    private readonly MessageBoxManager dialogs;

    // The managers come first, so that they have hidden the panels before any part of one is created.
    public PanelSet(string startState)
    {
        screens = canvas.Add(new ScreenManagerEx { startState = startState });
        dialogs = canvas.Add(new MessageBoxManager());
    }

    /// <summary>A screen state of panels that are already in the set, the last on top.</summary>
    public void State(string name, params string[] panels) => screens.screenStates.Add(new ScreenState
    {
        name = name,
        panels = [.. panels.Select(wanted => screens.panels.Single(panel => panel.Name == wanted))],
    });

    /// <summary>
    /// A panel with a screen state of the same name, in which the panels <paramref name="over"/> stay.
    /// </summary>
    public void Screen(string name, Action<Panel> build, params string[] over)
    {
        Managed(name, build);
        State(name, [.. over, name]);
    }

    public void Dialog(string name, Action<Panel> build, bool pauses = false)
    {
        var panel = Managed(name, build);
        panel.Add<DataContext>();
        dialogs.messageBoxList.Add(panel);
        if (pauses)
            dialogs.pauseMessageBoxList.Add(panel);
    }

    /// <summary>A layer that is always there, at a fixed height among the panels.</summary>
    public void Overlay(string name, Action<Panel> build, OverlayOrder order) =>
        Build(name, build).Require<Canvas>().SortingOrder = (int)order;

    private SceneObject Managed(string name, Action<Panel> build)
    {
        var panel = Build(name, build).Add<CanvasSortingGroup>().SceneObject;
        screens.panels.Add(panel);
        return panel;
    }

    private SceneObject Build(string name, Action<Panel> build)
    {
        var root = canvas.Child(name).Add(new Canvas()).UiRect;
        build(new Panel(root, viewModels));
        return root.SceneObject;
    }
}
