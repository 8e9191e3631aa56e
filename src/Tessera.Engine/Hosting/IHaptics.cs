namespace Tessera.Engine.Hosting;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>One short, hard knock.</summary>
    void Impact();

    /// <summary>The device's standard vibration.</summary>
    void Vibrate();
}

/// <summary>Stands in where there is no motor, and counts what it was asked for.</summary>
public sealed class CountingHaptics : IHaptics
{
    public int Impacts { get; private set; }

    public int Vibrations { get; private set; }

    public void Impact() => Impacts++;

    public void Vibrate() => Vibrations++;
}
