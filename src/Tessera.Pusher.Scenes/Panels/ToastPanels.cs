/*
 * Builds the stack of toasts and the single notice around one shared plate. A stacked line pops
 * when its animator starts, while the single one rests in Idle until GeneralPopEvent sets its Pop
 * trigger.
 */
namespace Tessera.Pusher.Scenes.Panels;

/// <summary>The two looks of a short notice: a line in a stack, and a single message that is a dialog.</summary>
public static class ToastPanels
{
    private static readonly Vector2 LineSize = new(900, 132);

    public static void BuildList(Panel panel) => panel.Content(new ToastController())
        .Column("Lines", LineSize.X, 900, spacing: 14).At(0, 260)
        .BindList(nameof(ToastController.ItemList), ItemTemplate.Create("Toast", LineSize, line =>
            Line(line, nameof(ToastItemModel.ItemText)).Add(new Animator { Clock = AnimatorClock.Real }.State(Pop()))));

    public static void BuildSingle(Panel panel)
    {
        Line(panel.Content(new ToastViewModel()), nameof(ToastViewModel.Description)).At(0, 260)
            .Add(new Animator { Clock = AnimatorClock.Real }.State("Idle").OnTrigger("Pop", Pop()))
            .BindTrigger(nameof(ToastViewModel.GeneralPopEvent), "Pop");
        // No child is named to pop, so the panel only fades and the plate's own animator does the
        // scaling.
        panel.Root.PopsInAndOut();
    }

    private static UiRect Line(UiRect parent, string textPath)
    {
        var plate = parent.Plate("Plate", "toast", LineSize.X, LineSize.Y).UiRect;
        // Leaves 810 by 104 for the text inside the 900 by 132 plate.
        plate.Text("Text", new TextLook(42, Palette.Cream), LineSize.X - 90, LineSize.Y - 28).BindText(textPath);
        return plate;
    }

    private static AnimationClip Pop() => new AnimationClip("Pop").Scale("", (0, 0.6f), (0.22f, 1, Ease.OutBack));
}
