namespace Tessera.Pusher.Foundation.Behaviours.Fitting;

/// <summary>Lays its rectangle out when it starts, and once more at the end of that frame.</summary>
public sealed class AutoLayout : UiComponent
{
    protected override void OnStart() => StartRoutine(async token =>
    {
        UiRect.RebuildLayout();
        await Wait.EndOfFrame(token);
        UiRect.RebuildLayout();
    });
}
