namespace Tessera.Pusher.Scenes.Theming;

/// <summary>A screen, dialog or overlay while it is built.</summary>
public sealed class Panel(UiRect root, SceneObject viewModels)
{
    /// <summary>
    /// Fills the design area. Directly below a dialog's root, paths lead into its generic view model.
    /// </summary>
    public UiRect Root => root;

    /// <summary>Puts a view model or a helper on an object that stays active while the panel is closed.</summary>
    public T Host<T>(T component)
        where T : Component => viewModels.Child(component.GetType().Name).Add(component);

    /// <summary>Hosts the view model, and answers a rectangle of the panel's size that is bound to it.</summary>
    public UiRect Content(ViewModel model) => root.Child("Content").BindSource(Host(model).SourceName);

    /// <summary>
    /// A card bound to a view model of its own, whose command serves the close button and the back key.
    /// </summary>
    public DialogFrame Frame(ViewModel model, string? titleKey, string closeCommand, float width, float height) =>
        Frame(Host(model).SourceName, titleKey, closeCommand, width, height);

    /// <summary>The same for a source that lives elsewhere; with none the card reads the generic view model.</summary>
    public DialogFrame Frame(string? source, string? titleKey, string closeCommand, float width, float height)
    {
        var frame = new DialogFrame(root, width, height);
        if (source is not null)
            frame.Card.BindSource(source);

        if (titleKey is not null)
            frame.Title.Localized(titleKey);

        frame.Close.BindCommand(closeCommand);
        BackKey(frame.Card, closeCommand);
        return frame;
    }

    /// <summary>Lets the back key run a command of the source that <paramref name="context"/> is bound to.</summary>
    public void BackKey(UiRect context, string command) => root.Add(new MenuPanelItem
    {
        supportPhysicExit = true,
        contextPoint = context.Transform,
        exitCommandPath = command,
    });
}
