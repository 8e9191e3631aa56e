namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>A text binder for a value or format with inline pictures, which every label can show.</summary>
public sealed class TextPicBinder : TextBinder;
