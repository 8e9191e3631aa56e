namespace Tessera.Pusher.Board.Towers;

/// <summary>A gift card of a tower, which brings the tower down when it is hit.</summary>
public sealed class TowerCardItem : CardItem, ICollisionListener
{
    private CoinTowerBuild? coinTowerBuild;

    public void OnCollisionEnter(Collider other) => coinTowerBuild?.EnableFall();

    protected override void OnCreate() => coinTowerBuild = SceneObject.GetInParents<CoinTowerBuild>();
}
