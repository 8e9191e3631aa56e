/*
 * Caches a panel's optional components beside the open flag that the screen manager keeps.
 */
namespace Tessera.Pusher.UI.Screens;

/// <summary>What the screen manager knows of one panel.</summary>
public sealed class PanelItem(SceneObject panel)
{
    public readonly SceneObject panel = panel;
    public readonly CanvasSortingGroup? sortingGroup = panel.Get<CanvasSortingGroup>();
    public readonly MenuPanelItem? menuPanelItem = panel.Get<MenuPanelItem>();
    /// <summary>
    /// Turns false as soon as closing begins, while the panel object stays active until its
    /// animation ends.
    /// </summary>
    public bool opened;

    public int SiblingIndex => panel.Transform.SiblingIndex;

    public bool SupportsPhysicExit => menuPanelItem is { supportPhysicExit: true };
}
