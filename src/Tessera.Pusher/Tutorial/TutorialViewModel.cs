namespace Tessera.Pusher.Tutorial;

/// <summary>What the first-run tutorial's items are bound to.</summary>
public sealed class TutorialViewModel() : ViewModel(BindingName)
{
    public const string BindingName = nameof(TutorialViewModel);

    public bool IsGuiding { get; private set => SetProperty(ref field, value); }

    /// <summary>The shots taken with <see cref="ShootCommand"/>.</summary>
    public int Shots { get; private set => SetProperty(ref field, value); }

    /// <summary>Shoots from where the pointer is, which the mask keeps the board from seeing.</summary>
    public ICommand ShootCommand => field ??= new RelayCommand(() =>
    {
        GameSceneManager.Instance?.OnInputStart(InputHelper.TouchPos);
        Shots++;
    });

    protected override void OnFrame() => IsGuiding = TutorialGuideManager.Existing?.CheckTutorialEnabled() == true;
}
