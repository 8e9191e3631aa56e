/*
 * Launches, dresses and cashes in a gold coin. Shoot picks its trail and sound from the modifiers
 * in force at that moment, while Collect hands the price to a Payout, which sees to the credit.
 * The skin is matched by material name on every enable, and without a match the material stays as
 * it was.
 */
namespace Tessera.Pusher.Board.Items;

/// <summary>A coin, which wears the selected character, can be shot, and pays its price in gold.</summary>
public class CoinItem : ACollect
{
    public required MeshRenderer meshRenderer;

    /// <summary>One for each character, named as its asset.</summary>
    public required IReadOnlyList<Material> materials;

    public int price = 1;

    public override void Collect()
    {
        Payout.Gold(price).Begin(this);
        Utils.PlayCollectSound();
        // With a tip controller in the scene, Begin only queues the tip, so the balance read here
        // does not yet include this coin.
        if (PlayerCharacter.Instance.Gold == 0)
            BoardServices.ReportFrameRate("fps_start");
    }

    public void Shoot(Vector3 force)
    {
        var board = GameSceneManager.Instance;
        // The first matching arm wins, so a power shot fired during Slow still gets the fire trail
        // and Shoot2.
        var (trail, sound) = BoardModifiers.Current switch
        {
            { isPowerShot: true } or { propType: PropType.Fire } => (board?.fireEffect, AudioName.Shoot2),
            { propType: PropType.Slow } => (board?.iceSlowEffect, AudioName.Shoot1),
            _ => (null, AudioName.Shoot1),
        };

        BoardServices.PlayParticles(trail, Transform.Position, Transform.Rotation, Transform);
        BoardServices.PlaySound(sound);
        EnableRigidbody();
        rig.AddForce(force);
    }

    public void ShowSelectedSkin()
    {
        string? asset = GameDataSet.Instance.GetCharacterItemData(PlayerCharacter.Instance.SelectSkin)?.AssetName;
        for (int i = 0; i < materials.Count; i++)
        {
            if (materials[i].Name == asset)
                meshRenderer.Material = materials[i];
        }
    }

    protected override void OnEnable() => ShowSelectedSkin();
}
