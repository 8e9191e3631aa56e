namespace Tessera.Pusher.UI.Screens;

/// <summary>Lets a panel answer the back key with a command of its view model.</summary>
public sealed class MenuPanelItem : Binder
{
    public bool supportPhysicExit;
    public Transform? contextPoint;
    public string exitCommandPath = "";

    public ICommand? Command { get; set; }

    public override Transform ContextPoint => contextPoint ?? Transform;

    public void OnPhysicExit()
    {
        if (Command is { } command && IsBound && command.CanExecute())
            command.Execute();
    }

    protected override IEnumerable<IBinding?> CreateBindings() => [OptionalResetting(exitCommandPath, nameof(Command))];
}
