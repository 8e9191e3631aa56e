namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>A string selector that keeps its targets active, and hides them through their canvas groups.</summary>
public sealed class UIStringSelector : StringSelector
{
    protected override void Prepare()
    {
        foreach (var target in AllTargets)
        {
            if (target.Get<CanvasGroup>() is null)
                target.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false });
            target.SetActive(true);
        }

        base.Prepare();
    }

    protected override void Switch(SceneObject target, bool on) =>
        BindingUtility.SetCanvasGroupActive(target.Require<CanvasGroup>(), on ? 1 : 0, on);
}
