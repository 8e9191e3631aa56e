namespace Tessera.Pusher.Board.Effects;

/// <summary>What carries out the outcome of a spin.</summary>
public interface IEffect
{
    /// <summary>Starts the work, at whose end <see cref="EffectFinish"/> is raised once.</summary>
    void Run(int num, string text);
}
