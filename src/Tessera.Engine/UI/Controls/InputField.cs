/*
 * Turns presses and keyboard input into edits of one string, which is then shown through a label.
 * A press starts the edit and places the caret; while it lasts, each frame applies typed
 * characters and struck keys, and the late frame copies the result to the label, placeholder and
 * caret mark. Typing and deleting go through Replace, which sets Text and then moves the caret, so
 * ValueChanged handlers run before the caret reaches its new place.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessera.Engine.UI.Controls;

/// <summary>Answers the character to insert for a typed one; '\0' inserts nothing.</summary>
public delegate char InputValidator(string text, int position, char typed);

/// <summary>One line of text that the player edits, until Enter, Back or a press elsewhere ends it.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 3;

    private Image? caretMark;
    /// <summary>
    /// An index into Text from 0 to its length; typed characters go in before the character at this
    /// index.
    /// </summary>
    private int caret;
    private double caretMovedAt;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<string>? ValueChanged;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text on one line, shrinking it when it grows long.</summary>
    public required Label Label { get; init; }

    /// <summary>An object that is active only while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public InputValidator? Validator { get; set; }

    public int CharacterLimit { get; set; } = 256;

    public bool IsEditing { get; private set; }

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field == value)
                return;

            field = value;
            // Pulled in before the event, so that handlers never meet a caret beyond a shortened
            // text.
            caret = Math.Min(caret, value.Length);
            ValueChanged?.Invoke(value);
        }
    } = "";

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!IsInteractable)
            return;

        IsEditing = true;
        float x = Label.UiRect.ToLocal(pointer.Position).X;
        var toTheRight = Enumerable.Range(0, Text.Length).Where(i => Label.Layout.BoxOf(i)?.Center.X > x);
        // With character centres at 10, 20 and 30, a press at 17 gives 1, and one at 35 finds none
        // and gives the end, 3.
        MoveCaret(toTheRight.FirstOrDefault(Text.Length));
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;

        // Cleared before the event, so a handler that calls EndEdit again does not raise it twice.
        IsEditing = false;
        EditEnded?.Invoke(Text);
    }

    protected override void OnCreate()
    {
        (Label.Wraps, Label.IgnoresTags) = (false, true);
        caretMark = Label.UiRect.Child("Caret").Add(new Image { Sprite = Sprite.Solid, BlocksPointer = false });
        caretMark.Enabled = false;
    }

    protected override void OnFrame()
    {
        var input = App.Current.Input;
        if (IsEditing)
            Edit(input);

        bool pressedElsewhere = input.Touch?.Phase == TouchPhase.Began && App.Current.Ui.Pressed != SceneObject;
        // Comes after Edit, so characters typed in the frame of the Enter key are still part of
        // the text that EditEnded reports.
        if (pressedElsewhere || input.WasStruck(Keys.Enter | Keys.Back) || !IsInteractable)
            EndEdit();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Must precede CaretArea, which reads the label's layout and would otherwise place the
        // caret by the previous text.
        Label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
        // Shown for the first 0.53 of every 1.06 seconds since the last move, so a caret that has
        // just moved is visible.
        caretMark!.Enabled = IsEditing && (Time.RealNow - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        if (IsEditing)
            (caretMark.color, caretMark.UiRect.Placement) = (Label.color, CaretArea());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private void Edit(InputState input)
    {
        foreach (char typed in input.TypedText)
        {
            // Control characters never reach the validator; without a validator the typed
            // character stands.
            char accepted = char.IsControl(typed) ? '\0' : Validator?.Invoke(Text, caret, typed) ?? typed;
            if (accepted != '\0' && Text.Length < CharacterLimit)
                Replace(caret, caret, accepted.ToString());
        }

        if (input.WasStruck(Keys.Backspace))
            Replace(Beside(-1), caret, "");
        if (input.WasStruck(Keys.Delete))
            Replace(caret, Beside(1), "");
        if (input.WasStruck(Keys.Left | Keys.Right))
            MoveCaret(Beside(input.WasStruck(Keys.Left) ? -1 : 1));
    }

    /// <summary>The position one character from the caret, never within a surrogate pair.</summary>
    private int Beside(int way)
    {
        int position = Math.Clamp(caret + way, 0, Text.Length);
        bool splitsPair = position > 0 && position < Text.Length && char.IsLowSurrogate(Text[position]);
        // With a pair at 1 and 2, going left from 3 lands on 2 and is pushed on to 1.
        return splitsPair ? position + way : position;
    }

    private void Replace(int from, int to, string inserted)
    {
        Text = Text[..from] + inserted + Text[to..];
        MoveCaret(from + inserted.Length);
    }

    /// <summary>
    /// Limits the position again because a ValueChanged handler may have shortened the text during
    /// Replace.
    /// </summary>
    private void MoveCaret(int position) => (caret, caretMovedAt) = (Math.Min(position, Text.Length), Time.RealNow);

    private Rect CaretArea()
    {
        var (layout, box) = (Label.Layout, Label.UiRect.Bounds);
        var size = new Vector2(CaretWidth, layout.FontSize);
        var start = box.Min + (box.Size - size) * Label.Alignment;
        // Takes the left edge of the character after the caret, else the right edge of the one
        // before, else the aligned start, as in an empty text.
        return new Rect(start with { X = layout.BoxOf(caret)?.X ?? layout.BoxOf(Beside(-1))?.Max.X ?? start.X }, size);
    }
}
