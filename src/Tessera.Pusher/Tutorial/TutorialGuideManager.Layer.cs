namespace Tessera.Pusher.Tutorial;

// What the player sees: the mask, the hand, the content panel, and the items lifted among them.
public sealed partial class TutorialGuideManager
{
    private const int AboveMask = 1;

    /// <summary>Items are lifted under it. Its first child is the mask.</summary>
    public required Transform renderRoot;
    public required Transform hand;

    /// <summary>None when the layer is drawn in canvas space, like the rest of the interface.</summary>
    public Camera? renderCamera;
    public required Image mask;
    public required SceneObject contentPanel;
    public required Label contentText;

    /// <summary>The depth at which lifted items are placed.</summary>
    public float distance;

    /// <summary>In game seconds, so a pause holds the step.</summary>
    public float delayExitContentTime = 0.5f;

    /// <summary>Keeps the mask's own colour during a feature unlock.</summary>
    public bool useOpaqueMask;

    private Color originalMaskColor;
    private ITutorialItem? currentProcessingItem;
    private Routine? closing;

    /// <summary>Whether a step is on show and waits for the player.</summary>
    public bool IsPresenting =>
        mask.SceneObject.ActiveSelf || (contentPanel.ActiveSelf && closing is not { IsRunning: true });

    public void EnableContentPanel(ITutorialItem item)
    {
        currentProcessingItem = item;
        contentPanel.SetActive(true);
        contentText.Text = item.Content;
        DisableHand();
        AnimateContentPanel(isOpen: true);
        if (item.EnableHightLight)
            item.EnableHightLight = true;
    }

    public void DelayExitContentPanel()
    {
        AnimateContentPanel(isOpen: false);
        closing?.Stop();
        closing = StartRoutine(async token =>
        {
            await Wait.Seconds(delayExitContentTime, token);
            ExitContentPanel();
        });
    }

    /// <summary>
    /// Where a point that <paramref name="camera"/> sees, or a point of the canvas, lies on the layer.
    /// </summary>
    public Vector3 TransformPosition(Camera? camera, Vector3 position)
    {
        var ui = App.Current.Ui;
        var screen = camera?.WorldToScreen(position).AsVector2() ?? ui.ToScreen(position.AsVector2());
        var point = renderCamera?.ScreenToWorld(new Vector3(screen, 0)).AsVector2() ?? ui.ToCanvas(screen);
        return new Vector3(point, distance);
    }

    public void SetPositionData(Vector3 position, Transform view)
    {
        SetPositionIgnoreHand(position, view, beforeContent: false);
        hand.Position = position;
        if (hand.SceneObject.ActiveSelf)
            return;

        hand.SceneObject.SetActive(true);
        mask.SceneObject.SetActive(true);
    }

    public void SetPositionIgnoreHand(Vector3 position, Transform view, bool beforeContent)
    {
        if (view.Parent != renderRoot)
        {
            view.SetParent(renderRoot);
            LiftedPlace.SetLayers(view, renderRoot.SceneObject.Layer, renderRoot.SceneObject.Layer);
        }

        view.SiblingIndex = beforeContent ? renderRoot.Children.Count - 1 : AboveMask;
        (view.Position, view.LocalScale) = (position, Vector3.One);
    }

    public void DisableHand()
    {
        hand.SceneObject.SetActive(false);
        mask.SceneObject.SetActive(false);
    }

    public void EnableTransparenMask(bool isTransparent) =>
        mask.color = isTransparent ? originalMaskColor.WithAlpha(0) : originalMaskColor;

    private void AnimateContentPanel(bool isOpen) => contentPanel.GetInChildren<Animator>()?.SetBool("Open", isOpen);

    private void ExitContentPanel()
    {
        contentPanel.SetActive(false);
        if (currentProcessingItem is not { } item)
            return;

        currentProcessingItem = null;
        if (item.EnableHightLight)
            item.EnableHightLight = false;
        else
            item.EnableTutorial = true;

        if (!item.DisableView)
            return;

        CompleteTutorialStageState(item, force: true);
        item.EnableTutorial = false;
    }

    private void WithdrawContentOf(ITutorialItem item)
    {
        if (currentProcessingItem != item)
            return;

        currentProcessingItem = null;
        closing?.Stop();
        contentPanel.SetActive(false);
        if (item.EnableHightLight)
            item.EnableHightLight = false;
    }
}
