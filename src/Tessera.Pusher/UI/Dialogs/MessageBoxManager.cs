/*
 * Keeps one MessageBoxItem per dialog panel, found by the panel's name, and tracks the open ones
 * in a stack of names. OnCreate must run first, as it fills the dictionary and connects each view
 * model's buttons to Answer. Dialogs open directly through Open, or through PendingOpen, whose
 * list OnFrame serves one dialog at a time. Open may stop the clock and Close normally restarts
 * it. A result callback is taken off its item before it runs, so one callback hears one result at
 * most.
 */
namespace Tessera.Pusher.UI.Dialogs;

/// <summary>Opens, queues and closes dialogs by name, and stops the game clock under those that pause.</summary>
public sealed class MessageBoxManager : SceneSingleton<MessageBoxManager>
{
    public List<SceneObject> messageBoxList = [];
    public List<SceneObject> pauseMessageBoxList = [];

    /// <summary>While set, the queue opens nothing.</summary>
    public bool pasue;

    private readonly Dictionary<string, MessageBoxItem> nameDictionary = [];
    /// <summary>
    /// Holds a name once at most, because Open removes it before pushing it.
    /// </summary>
    private readonly ListStack<string> msgboxNameStack = new();
    private readonly List<MessageBoxPendingItem> messageBoxPendingList = [];
    /// <summary>
    /// The queued dialog that is being shown; while it is set, OnFrame opens no other.
    /// </summary>
    private MessageBoxPendingItem? curPendingMsgBoxItem;
    /// <summary>
    /// Ignores the time scale, so it also runs while a dialog has stopped the clock.
    /// </summary>
    private Timer gcCountDonw = new(5, ignoreScale: true);

    /// <summary>The dialog on top; empty when none is open.</summary>
    public string CurrentOpenMSG { get; private set; } = "";

    /// <summary>The names of the open dialogs, the topmost last.</summary>
    public IReadOnlyList<string> MsgboxNameStack => msgboxNameStack.ToList();

    /// <summary>Whether the dialog is open, on top or not.</summary>
    public bool IsOpen(string name) => msgboxNameStack.Contains(name);

    public MessageBoxItem? GetMessageBoxItem(string name) => nameDictionary.GetValueOrDefault(name);

    /// <summary>Without arguments, the texts and the callback of the previous opening stay.</summary>
    public void Open(string name, MessageBoxArgs? args = null)
    {
        if (ItemNamed(name) is not { } item)
            return;

        if (args is not null)
        {
            // Replaced even when the new arguments carry no callback; the earlier callback is
            // dropped without hearing a result.
            item.resultCallback = args.resultCallback;
            item.viewModel.Show(args);
        }

        CurrentOpenMSG = name;
        // Runs before the panel opens and before the name is on the stack: on a first opening, a
        // handler sees CurrentOpenMSG already changed but IsOpen still false.
        item.OpenState?.Invoke();
        ScreenManagerEx.Instance?.OpenPanel(name);
        // Moves a dialog that is already open to the top: with A and B open, opening A again gives
        // B, A.
        msgboxNameStack.Remove(name);
        msgboxNameStack.Push(name);
        if (pauseMessageBoxList.Contains(item.panel))
            Pause();
    }

    /// <summary>Pauses are not counted: any close that resets the time scale ends them all.</summary>
    public void Close(string name, bool resetTimeScale = true, bool isCallback = true)
    {
        // Done before the name is checked, so the clock restarts even for an unknown name.
        if (resetTimeScale)
            Time.Scale = 1;

        if (ItemNamed(name) is not { } item)
            return;

        // The callback runs while the dialog is still on the stack. If it closes the same dialog,
        // that inner call finds no callback left, so Cancel is not sent twice.
        if (isCallback)
            item.TakeResultCallback()?.Invoke(MessageBoxResult.Cancel);

        item.CloseState?.Invoke();
        ScreenManagerEx.Instance?.ClosePanel(name);
        // Only a warning: closing out of order is carried out. With A below B, closing A logs this
        // and leaves B as the current dialog.
        if (msgboxNameStack.Peek() is { } top && top != name)
            EngineLog.Warning($"The message box is not on the top of the stack :{name}");

        msgboxNameStack.Remove(name);
        CurrentOpenMSG = msgboxNameStack.Peek() ?? "";
    }

    /// <summary>Closes the queued dialog that is shown, or else the one on top.</summary>
    public void CloseCurrentMessagebox(bool isCallback = true)
    {
        if (msgboxNameStack.Peek() is not { } top)
            return;

        // The queued dialog goes first even if another was opened above it.
        if (curPendingMsgBoxItem is { } queued)
            ClosePending(queued.messageBoxName, isCallback);
        else
            Close(top, resetTimeScale: true, isCallback);
    }

    /// <summary>The queue moves on only when its dialog is closed by <see cref="ClosePending"/>.</summary>
    public void PendingOpen(string? name, MessageBoxArgs? args, int priority = 0)
    {
        if (!string.IsNullOrEmpty(name))
            messageBoxPendingList.Add(new MessageBoxPendingItem(name, args, priority));
    }

    public void ClosePending(string name, bool isCallback = true)
    {
        Close(name, resetTimeScale: true, isCallback);
        // Closing any other dialog leaves the queue as it is.
        if (curPendingMsgBoxItem?.messageBoxName != name)
            return;

        // The entry stays in the list while its dialog is shown, so it has to be removed here or
        // OnFrame could choose it again.
        messageBoxPendingList.Remove(curPendingMsgBoxItem);
        curPendingMsgBoxItem = null;
    }

    public void ClearPendingOpen() => messageBoxPendingList.Clear();

    public void RegisterStateEvent(string name, Action? open, Action? close)
    {
        var item = ItemNamed(name, "Unknown panel state ");
        item?.OpenState += open;
        item?.CloseState += close;
    }

    /// <summary>
    /// Needs the same delegates that were registered; a newly written lambda with the same body
    /// would not match.
    /// </summary>
    public void UnregisterStateEvent(string name, Action? open, Action? close)
    {
        var item = ItemNamed(name, "Unknown panel state ");
        item?.OpenState -= open;
        item?.CloseState -= close;
    }

    public bool CheckMessageBoxSupportPhysicExit(string name) =>
        ItemNamed(name) is not null && ScreenManagerEx.Instance?.CheckPanelSupportPhysicExit(name) == true;

    public bool TryDoPhysicExit(string name) =>
        ItemNamed(name) is not null && ScreenManagerEx.Instance?.TryDoPhysicExit(name) == true;

    /// <summary>The back key, which goes to the dialog that <see cref="CloseCurrentMessagebox"/> would close.</summary>
    public MessageBoxExitResult PhysicExitCurrentMessageBox()
    {
        if (msgboxNameStack.Peek() is not { } top)
            return MessageBoxExitResult.NoMessageBox;

        string name = curPendingMsgBoxItem?.messageBoxName ?? top;
        if (!CheckMessageBoxSupportPhysicExit(name))
            return MessageBoxExitResult.IgnoreExit;

        // False means that the panel did not handle the key itself, so the dialog is closed here
        // and its callback gets Cancel.
        if (!TryDoPhysicExit(name))
            CloseCurrentMessagebox();

        return MessageBoxExitResult.Success;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var panel in messageBoxList)
        {
            panel.SetActive(false);
            // Add throws on a key that is already there, so panel names must be unique.
            nameDictionary.Add(panel.Name, new MessageBoxItem(panel));
        }

        foreach (var item in messageBoxList.Select(panel => nameDictionary[panel.Name]))
        {
            if (item.panel.Get<DataContext>() is not { } context)
            {
                EngineLog.Error("MessageBox need data context");
                return;
            }

            context.Source = item.viewModel;
            item.viewModel.ClosingCallback = Answer;
            item.viewModel.owner = item;
        }
    }

    protected override void OnFrame()
    {
        // Comes before the early return, so the timer runs on while the queue is held or empty.
        gcCountDonw.Update();
        if (pasue || curPendingMsgBoxItem is not null || messageBoxPendingList.Count == 0)
            return;

        // MinBy returns the first of equal items, so equal priorities open in the order they were
        // queued: of 2, 0, 0 the second entry goes first.
        curPendingMsgBoxItem = messageBoxPendingList.MinBy(item => item.priority)!;
        Open(curPendingMsgBoxItem.messageBoxName, curPendingMsgBoxItem.args);
    }

    protected override void OnDisable() => ForgetInstance();

    private void Answer(MessageBoxItem item, MessageBoxResult result)
    {
        // Without a callback the click ends here and the dialog stays open, so whoever opened it
        // has to close it.
        if (item.TakeResultCallback() is not { } callback)
            return;

        // Closed before the callback runs, so the callback can open this dialog again without
        // having it closed afterwards.
        Close(item.panel.Name, resetTimeScale: true, isCallback: false);
        callback(result);
    }

    private void Pause()
    {
        Time.Scale = 0;
        // The clock stops on each call, but memory is collected only when the timer has run out,
        // so dialogs opened in quick succession share one collection.
        if (!gcCountDonw.IsEnd)
            return;

        gcCountDonw.Reset();
        HandleGC.Collect();
    }

    private MessageBoxItem? ItemNamed(string name, string complaint = "Invalid message box name ")
    {
        if (!nameDictionary.TryGetValue(name, out var item))
            EngineLog.Error(complaint + name);

        return item;
    }
}
