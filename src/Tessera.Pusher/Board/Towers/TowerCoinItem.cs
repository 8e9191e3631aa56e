namespace Tessera.Pusher.Board.Towers;

/// <summary>A coin of a tower, which brings the tower down when it is hit.</summary>
public sealed class TowerCoinItem : CoinItem, ICollisionListener
{
    private CoinTowerBuild? coinTowerBuild;

    public void OnCollisionEnter(Collider other) => coinTowerBuild?.EnableFall();

    protected override void OnCreate() => coinTowerBuild = SceneObject.GetInParents<CoinTowerBuild>();
}
