using System.Globalization;

namespace Tessera.Pusher.UI.Notices;

/// <summary>Asks for a rating; only the full five stars lead on to the store page.</summary>
public sealed class RatePanelMessageBox() : Notice<RatePanelMessageBox>(BindingName)
{
    public const string BindingName = ScreenPanelsContainer.RatePanelMessageBox;
    public const int MostStars = 5;

    /// <summary>The number of stars chosen.</summary>
    public int Index { get; set => SetProperty(ref field, value); }

    public ICommand closeCommand { get; } = new RelayCommand(Close);

    public ICommand commitCommand => field ??= new RelayCommand(Commit);

    /// <summary>Takes the clicked star, whose object is named after its number.</summary>
    public IRectTransformCommand rateCommand => field ??= new RelayRectTransformCommand(Rate);

    private void Rate(UiRect? star)
    {
        if (int.TryParse(star?.SceneObject.Name, CultureInfo.InvariantCulture, out int stars))
            Index = stars;
    }

    private void Commit()
    {
        if (Index == MostStars)
        {
            LocalServerService.Instance.RateFiveStars();
            Utils.OnOpenAppStore();
        }

        Close();
    }
}
