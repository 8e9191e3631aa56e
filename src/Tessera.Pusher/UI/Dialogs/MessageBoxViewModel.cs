/*
 * Carries a dialog's texts to its bound view and turns button clicks into results. The manager
 * sets ClosingCallback and owner once, and Show refills the texts at each opening that brings
 * arguments. A click goes through ClickYes or ClickNo to Answer, which hands the owner and the
 * result to ClosingCallback; closing the dialog is left to that callback.
 */
namespace Tessera.Pusher.UI.Dialogs;

/// <summary>The view model that every dialog gets from its manager: the caller's texts, and Yes and No.</summary>
public sealed class MessageBoxViewModel : BindableObject
{
    public Action<MessageBoxItem, MessageBoxResult>? ClosingCallback;
    public Func<bool>? VerifyConfirm;
    public MessageBoxItem? owner;

    public MessageBoxViewModel()
    {
        // The check is passed as a method that reads VerifyConfirm when asked, so one command
        // serves each later Show.
        YesCommand = new RelayCommand(ClickYes, VerifyIsCanClick);
        NoCommand = new RelayCommand(ClickNo);
    }

    public string? TitleText { get; set => SetProperty(ref field, value); }
    public string? MessageText { get; set => SetProperty(ref field, value); }
    public string? YesText { get; set => SetProperty(ref field, value); }
    public string? NoText { get; set => SetProperty(ref field, value); }
    public string? FrameBgName { get; set => SetProperty(ref field, value); }
    public string? IconBgName { get; set => SetProperty(ref field, value); }
    public string? IconName { get; set => SetProperty(ref field, value); }
    public string? IconObjectName { get; set => SetProperty(ref field, value); }
    public string? IconObjectDesc { get; set => SetProperty(ref field, value); }
    public string? Level { get; set => SetProperty(ref field, value); }
    public string? Count { get; set => SetProperty(ref field, value); }

    /// <summary>Pulses to 1 and back on Yes, for a bound animation.</summary>
    public int ClickYesButton { get; set => SetProperty(ref field, value); }

    public ICommand YesCommand { get; set => SetProperty(ref field, value); }
    public ICommand NoCommand { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// Copies nulls too, so no text or check from the previous opening remains.
    /// </summary>
    public void Show(MessageBoxArgs args)
    {
        TitleText = args.titleText;
        MessageText = args.messageText;
        YesText = args.yesText;
        NoText = args.noText;
        FrameBgName = args.frameBgName;
        IconBgName = args.iconBgName;
        IconName = args.iconName;
        IconObjectName = args.iconObjectName;
        IconObjectDesc = args.iconObjectDesc;
        Level = args.level;
        Count = args.count;
        VerifyConfirm = args.VerifyConfirm;
    }

    /// <summary>
    /// With no check given, Yes is allowed.
    /// </summary>
    public bool VerifyIsCanClick() => VerifyConfirm?.Invoke() ?? true;

    public void ClickYes()
    {
        // The value goes from 0 to 1 and back before the answer is sent, so the next click makes
        // the same change again.
        ClickYesButton++;
        ClickYesButton = 0;
        Answer(MessageBoxResult.Yes);
    }

    public void ClickNo() => Answer(MessageBoxResult.No);

    /// <summary>Silent, as is <see cref="PlayExitAudio"/>: the buttons play their own click.</summary>
    public void PlayConfirmAudio() { }

    public void PlayExitAudio() { }

    private void Answer(MessageBoxResult result)
    {
        // Until an owner is set, clicks have no effect.
        if (owner is not null)
            ClosingCallback?.Invoke(owner, result);
    }
}
