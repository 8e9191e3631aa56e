namespace Tessera.Pusher.Board.Effects;

/// <summary>An effect that views bind to: by its source name, or else through the data context beside it.</summary>
public abstract class AEffectBind(string? sourceName = null) : AEffect
{
    protected override void OnStart()
    {
        if (sourceName is null)
            this.BindOwnContext();
        else
            BindUtility.AddSource(this, sourceName);
    }

    protected override void OnDestroy() => BindUtility.RemoveSource(this);
}
