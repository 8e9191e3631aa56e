namespace Tessera.Pusher.UI.Dialogs;

/// <summary>A queued dialog; the smallest priority number opens first.</summary>
public sealed class MessageBoxPendingItem(string messageBoxName, MessageBoxArgs? args, int priority = 0)
{
    public readonly string messageBoxName = messageBoxName;
    public readonly MessageBoxArgs? args = args;
    public readonly int priority = priority;
}
