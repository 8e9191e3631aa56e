namespace Tessera.Pusher.Board.Props;

/// <summary>The triple shot, which adds a free coin on either side of every shot; so does the power shot.</summary>
public sealed class ShootProp() : CountDownProp(PropType.Shoot, BindingName)
{
    public const string BindingName = nameof(ShootProp);

    public string coinPoolName = nameof(CollectType.coinItem);

    /// <summary>How far to the side the extra coins start.</summary>
    public float dis = 1;

    public ICommand slowCommand => OfferCommand;

    protected override void OnCreate() => this.Listen<ShootEvent>(OnShoot);

    protected override void OnRun() => BoardServices.PlaySound(AudioName.Shoot2);

    private void OnShoot(ShootEvent e)
    {
        if (!IsCountDown && !BoardModifiers.Current.isPowerShot)
            return;

        GameSceneManager.Instance?.Launch(coinPoolName, e.shootPos + Vector3.UnitX * dis);
        GameSceneManager.Instance?.Launch(coinPoolName, e.shootPos - Vector3.UnitX * dis);
    }
}
