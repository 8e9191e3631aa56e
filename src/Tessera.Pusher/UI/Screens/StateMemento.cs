namespace Tessera.Pusher.UI.Screens;

/// <summary>A stack of screen states, bottom first, and the dialog over it, to be restored in a later scene.</summary>
public sealed class StateMemento
{
    public List<string> stateList = [];
    public string messageBox = "";

    public void Reset()
    {
        stateList.Clear();
        messageBox = "";
    }

    public void SetData(StateMemento other)
    {
        Reset();
        stateList.AddRange(other.stateList);
        messageBox = other.messageBox;
    }
}
