namespace Tessera.Pusher.DataBinding.Binders.Controls;

/// <summary>When an input field's text goes back to the view model.</summary>
public enum UpdateSourceTrigger
{
    ValueChanged,
    EditEnd,
}

/// <summary>Ties an input field to a text, both ways, and gives it the view model's validator.</summary>
public sealed class InputFieldBinder : Binder<InputField>
{
    public required string textPath;
    public string? validateInputPath;
    public UpdateSourceTrigger updateSourceTrigger;

    private InputValidator? validateInput;

    public string? Text
    {
        get => View.Text;
        set => View.Text = value;
    }

    /// <summary>Any delegate with the signature of an <see cref="InputValidator"/>.</summary>
    public Delegate? ValidateInput
    {
        set
        {
            View.Validator -= validateInput;
            validateInput = value is null ? null : ToValidator(value);
            View.Validator += validateInput;
        }
    }

    protected override IEnumerable<IBinding?> BindView() =>
    [
        WriteBackBinding = new Binding(textPath, this, nameof(Text)),
        OptionalResetting(validateInputPath, nameof(ValidateInput)),
    ];

    protected override void Subscribe()
    {
        if (updateSourceTrigger == UpdateSourceTrigger.EditEnd)
            View.EditEnded += WriteBack;
        else
            View.ValueChanged += WriteBack;
    }

    protected override void Unsubscribe()
    {
        View.EditEnded -= WriteBack;
        View.ValueChanged -= WriteBack;
    }

    private InputValidator? ToValidator(Delegate callable)
    {
        var validator = callable as InputValidator ?? (InputValidator?)Delegate.CreateDelegate(
            typeof(InputValidator), callable.Target, callable.Method, throwOnBindFailure: false);
        if (validator is null)
            EngineLog.Error($"{callable} is not an input validator", this);
        return validator;
    }
}
