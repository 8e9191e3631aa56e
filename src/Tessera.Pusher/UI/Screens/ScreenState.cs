namespace Tessera.Pusher.UI.Screens;

/// <summary>Whether a state is covered or replaced when another is pushed over it.</summary>
public enum ScreenStateTag
{
    Storable,
    Temporary,
}

/// <summary>A named set of panels that are shown together, the last on top.</summary>
public sealed class ScreenState
{
    public required string name;
    public ScreenStateTag tag;
    public List<SceneObject> panels = [];

    public Action? EnterState { get; set; }
    public Action? ExitState { get; set; }
    public Action? MementoState { get; set; }
}
