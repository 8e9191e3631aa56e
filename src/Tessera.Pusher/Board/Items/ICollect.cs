namespace Tessera.Pusher.Board.Items;

/// <summary>Something that pays when it is pushed over the front edge.</summary>
public interface ICollect
{
    void Collect();
}
