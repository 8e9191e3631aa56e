namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>Makes graphics opaque or clear by a bound number, so that they keep their place in a layout.</summary>
public sealed class AlphaIntSelector : NumberSelector<Graphic>
{
    protected override void Switch(Graphic target, bool on) => BindingUtility.SetGraphicAlpha(target, on);
}
