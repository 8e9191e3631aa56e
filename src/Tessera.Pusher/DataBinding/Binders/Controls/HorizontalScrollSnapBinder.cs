namespace Tessera.Pusher.DataBinding.Binders.Controls;

/// <summary>Reports the page on which a page view comes to rest, and moves it to a bound page.</summary>
public sealed class HorizontalScrollSnapBinder : Binder<PageView>
{
    /// <summary>Receives the current page.</summary>
    public string? sourcePath;

    /// <summary>Gives the page to move to.</summary>
    public string? changeSourcePath;

    private bool isFirst = true;

    /// <summary>Only reports; a value written to it is ignored.</summary>
    public int CurrentPage
    {
        get => View.CurrentPage;
        set { }
    }

    public int ChangePage
    {
        get => View.CurrentPage;
        set
        {
            View.UpdateLayout();
            View.StartingPage = value;
            View.DirectScroll |= !isFirst;
            isFirst = false;
            View.GoToPage(value);
        }
    }

    protected override IEnumerable<IBinding?> BindView() =>
    [
        WriteBackBinding = Optional(sourcePath, this, nameof(CurrentPage)),
        Optional(changeSourcePath, this, nameof(ChangePage)),
    ];

    protected override void Subscribe() => View.SelectionChangeEnded += WriteBack;

    protected override void Unsubscribe() => View.SelectionChangeEnded -= WriteBack;
}
