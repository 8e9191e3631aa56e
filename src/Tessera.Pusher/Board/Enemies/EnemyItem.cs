using System.Globalization;

namespace Tessera.Pusher.Board.Enemies;

/// <summary>A target that loses a hit point to every item that bumps into it, pays when it dies, and returns.</summary>
public sealed class EnemyItem : BindableComponent, ICollisionListener, ITriggerListener
{
    /// <summary>The tag of the zone in which an enemy shows its hit points.</summary>
    public const string ShowZoneTag = "reward";

    /// <summary>The hit-point bar, whose x scale is the share that is left.</summary>
    public required Transform bloodTR;

    /// <summary>The shadow, which goes with the pusher's skin.</summary>
    public SpriteRenderer? sprite;

    private SceneObject? bloodBg;
    private int _hp;
    private bool _isDie;

    public EnemyConfigItem enemyConfigItem => field ??= GameDataSet.Instance.GetEnemyItemByName(SceneObject.Name)
        ?? throw new InvalidDataException($"There is no enemy named \"{SceneObject.Name}\".");

    public AnimatorTrigger HitTrigger { get; } = new();

    /// <summary>How many coins it drops.</summary>
    public int Num { get; private set => SetProperty(ref field, value); }

    public int Hp => _hp;

    public void Attack(int damage)
    {
        if (_isDie)
            return;

        BoardServices.PlaySound(AudioName.OnHit2);
        SetHp(_hp - (BoardModifiers.Current.propType == PropType.Fire ? damage * 2 : damage));
        if (_hp > 0)
        {
            PlayParticles(GameSceneManager.Instance?.shouJiEffect);
            HitTrigger.SetTrigger();
            return;
        }

        OnDie();
        OnKillReward();
        PlayParticles(GameSceneManager.Instance?.dieEffect);
    }

    public void OnDie()
    {
        _isDie = true;
        SceneObject.SetActive(false);
        if (GameSceneManager.Instance is { } board)
            Utils.DelayCallBack(() => SceneObject.SetActive(true), (int)(board.enemyRebirthTime * 1000));
    }

    public void OnKillReward()
    {
        BoardServices.Raise(new EnemyDieEvent());
        SlotManager.Instance?.AddEffect(SlotType.EnemyCoin, Num, "");
        if (!string.IsNullOrEmpty(enemyConfigItem.boxID))
            DropOutManager.Instance.HandleBox(enemyConfigItem.boxID);
    }

    public EnemySaveData Save() => new() { Id = SceneObject.Name, Hp = _hp };

    /// <summary>An enemy that was saved dead stays at its full hit points.</summary>
    public void Load(EnemySaveData data)
    {
        if (data.Hp > 0)
            SetHp(Math.Min(data.Hp, enemyConfigItem.hp));
    }

    public void OnCollisionEnter(Collider other)
    {
        if (other.SceneObject.Tag == IPooledCollectable.ColliderTag)
            Attack(1);
    }

    public void OnTriggerEnter(Collider other) => ShowBarIn(other, true);

    public void OnTriggerExit(Collider other) => ShowBarIn(other, false);

    protected override void OnCreate()
    {
        Utils.FindChild(Transform, "rank")?.SceneObject.Require<TextRenderer>().Text =
            enemyConfigItem.rank.ToString(CultureInfo.InvariantCulture);
        bloodBg = Utils.FindChild(Transform, nameof(bloodBg))?.SceneObject;
        bloodBg?.SetActive(false);
        this.Listen<EnemyshadowChangeEvent>(e => sprite?.Sprite = e.texture);
    }

    protected override void OnEnable()
    {
        _isDie = false;
        Num = enemyConfigItem.gold;
        SetHp(enemyConfigItem.hp);
    }

    protected override void OnStart() => this.BindOwnContext();

    // An enemy that died inside the zone hears no exit, and may return outside it.
    protected override void OnDisable() => bloodBg?.SetActive(false);

    private void SetHp(int hp)
    {
        _hp = hp;
        bloodTR.LocalScale = new Vector3(Math.Max(0, (float)hp / enemyConfigItem.hp), 1, 1);
    }

    private void ShowBarIn(Collider zone, bool isInside)
    {
        if (zone.SceneObject.Tag == ShowZoneTag)
            bloodBg?.SetActive(isInside);
    }

    private void PlayParticles(Template? effect) =>
        BoardServices.PlayParticles(effect, Transform.Position, Quaternion.Identity, Transform.Parent);
}
