namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>How a config's value, on the left, is tested against the bound value, on the right.</summary>
public enum TestFunction
{
    Never,
    Less,
    LessEqual,
    Greater,
    GreaterEqual,
    Equal,
    NotEqual,
    Always,
}

/// <summary>Chooses the targets of every config whose value passes the test against a bound number.</summary>
public abstract class NumberSelector<TTarget> : Selector<TTarget>
    where TTarget : notnull
{
    public TestFunction testFunction = TestFunction.Equal;
    public Config[] configs = [];

    public int IntValue
    {
        set
        {
            foreach (var config in configs)
            {
                if (Passes(config.value, value))
                    Choose(config.targets);
            }

            Apply();
        }
    }

    protected override string ValueProperty => nameof(IntValue);

    protected override IEnumerable<TTarget> AllTargets => configs.SelectMany(config => config.targets);

    private bool Passes(int left, int right) => testFunction switch
    {
        TestFunction.Never => false,
        TestFunction.Less => left < right,
        TestFunction.LessEqual => left <= right,
        TestFunction.Greater => left > right,
        TestFunction.GreaterEqual => left >= right,
        TestFunction.Equal => left == right,
        TestFunction.NotEqual => left != right,
        TestFunction.Always => true,
        _ => ReportUnsupported(),
    };

    private bool ReportUnsupported()
    {
        EngineLog.Error($"Unsupported function {testFunction}", this);
        return false;
    }

    /// <summary>A value to test, and the targets that go with it.</summary>
    public sealed record Config(int value, params TTarget[] targets);
}
