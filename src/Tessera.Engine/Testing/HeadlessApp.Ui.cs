namespace Tessera.Engine.Testing;

// The commonest moves of the interface driver, for short.
public partial class HeadlessApp
{
    public UiDriver Driver => field ??= new UiDriver(() => Step());

    /// <inheritdoc cref="UiDriver.VisibleTexts"/>
    public IReadOnlyList<string> VisibleTexts => Driver.VisibleTexts;

    /// <inheritdoc cref="UiDriver.Tap"/>
    public void Tap(Vector2 point) => Driver.Tap(point);

    /// <inheritdoc cref="UiDriver.Click(string)"/>
    public void Click(string path) => Driver.Click(path);

    public void PressBack() => Driver.PressBack();
}
