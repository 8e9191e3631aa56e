namespace Tessera.Engine.UI.Controls;

/// <summary>Lays the active children of its content side by side as pages, and always comes to rest on one.</summary>
public sealed class PageView : Scroller, IWheelHandler
{
    /// <summary>A drag released faster than this, in pages a second, turns the page however short it was.</summary>
    private const float FlickSpeed = 0.5f;

    private bool isSettling;

    /// <summary>Raised as soon as another page is chosen.</summary>
    public event Action<int>? PageChanged;

    /// <summary>Raised when the view has come to rest after a drag or a move.</summary>
    public event Action<int>? SelectionChangeEnded;

    /// <summary>The page that is shown when the view starts.</summary>
    public int StartingPage { get; set; }

    /// <summary>Makes the next <see cref="GoToPage"/> jump instead of glide.</summary>
    public bool DirectScroll { get; set; }

    public int CurrentPage { get; private set; }

    public int PageCount { get; private set; }

    private protected override Axes DragAxes => Axes.Horizontal;

    private float PageWidth => MathF.Max(UiRect.Size.X, 1);

    private Vector2 RestingOffset => new(CurrentPage * PageWidth, 0);

    /// <summary>Counts and places the pages now. It happens by itself in every frame.</summary>
    public void UpdateLayout()
    {
        var (offset, view) = (Offset, UiRect.Bounds);
        var pages = new LayoutItems(Content);
        PageCount = pages.Count;
        Content.Placement = view with { X = view.X - offset.X, Width = PageCount * PageWidth };

        var slot = Content.Bounds with { Width = PageWidth };
        foreach (var page in pages)
        {
            page.Placement = slot;
            slot = slot with { X = slot.Max.X };
        }
    }

    public void GoToPage(int page)
    {
        UpdateLayout();
        int before = CurrentPage;

        // Pages that come from a bound list may arrive after the choice.
        CurrentPage = Math.Clamp(page, 0, PageCount > 0 ? PageCount - 1 : int.MaxValue);
        if (DirectScroll)
            Offset = RestingOffset;
        (DirectScroll, isSettling) = (false, true);
        if (CurrentPage != before)
            PageChanged?.Invoke(CurrentPage);
    }

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    public void OnWheel(PointerEvent pointer)
    {
        if (!isSettling)
            GoToPage(CurrentPage - MathF.Sign(pointer.Wheel));
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        float page = Offset.X / PageWidth;
        GoToPage((int)((Velocity.X / PageWidth) switch
        {
            > FlickSpeed => MathF.Ceiling(page),
            < -FlickSpeed => MathF.Floor(page),
            _ => MathF.Round(page),
        }));
    }

    protected override void OnStart()
    {
        UpdateLayout();
        if (!isSettling)
            CurrentPage = Math.Max(StartingPage, 0);
        Offset = RestingOffset;
    }

    protected override void OnLateFrame()
    {
        UpdateLayout();
        if (PageCount > 0 && CurrentPage >= PageCount)
            GoToPage(CurrentPage);
        if (IsDragging || !GlideTo(RestingOffset) || !isSettling)
            return;

        isSettling = false;
        SelectionChangeEnded?.Invoke(CurrentPage);
    }
}
