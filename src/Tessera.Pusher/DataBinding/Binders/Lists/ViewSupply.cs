namespace Tessera.Pusher.DataBinding.Binders.Lists;

/// <summary>Where a list binder gets its views: from the template's pool when it has one, and else new.</summary>
internal sealed class ViewSupply(Template template, bool usePool)
{
    private readonly ViewPool? pool = usePool ? ViewPoolManager.Instance?.GetPool(template) : null;

    /// <summary>Looks at a copy of a template that never comes to life.</summary>
    public static T Inspect<T>(Template template, Func<SceneObject, T> look)
    {
        var holder = new SceneObject($"{template.Name} (inspected)");
        holder.SetActive(false);
        holder.Destroy();
        return look(template.Instantiate(holder.Transform));
    }

    /// <summary>What makes a template unfit for the views of items, if anything.</summary>
    public static string? FindFault(Template template) =>
        Inspect(template, view => view.Get<IDataContext>() is null ? "ViewTemplate need IDataContext component" : null);

    public SceneObject Take(Transform parent)
    {
        var view = pool?.GetViewItem() ?? template.Instantiate(parent);
        view.Transform.SetParent(parent, keepWorldPose: false);
        view.SetActive(true);
        return view;
    }

    /// <summary>Hides the view and gives it to the pool; false when there is no pool.</summary>
    public bool TryGiveBack(SceneObject view)
    {
        view.SetActive(false);
        if (pool is not { IsAlive: true })
            return false;

        // Moved here, or the pool would keep the world scale of a panel that is popping in or out.
        view.Transform.SetParent(pool.Transform, keepWorldPose: false);
        pool.ReleaseViewItem(view);
        return true;
    }
}
