/*
 * Shows one prop at a time and grants a single use of it. Show picks the row and opens the dialog;
 * the free choice, the advert and the dollar payment then meet in Use, which raises the PropEvent
 * and closes. The dollar path is indirect: Buy only spends under PaymentTag, and Use runs when the
 * server relays that tag. The row in propItem feeds the name, detail and icon, and stays set after
 * closing.
 */
namespace Tessera.Pusher.Economy.Offers;

/// <summary>Offers one use of a prop: free while the player holds a free use, or for an advert or dollars.</summary>
public sealed class PropMessageBox : OfferDialog
{
    public const string BindingName = ScreenPanelsContainer.PropMessageBox;

    private const string PaymentTag = "prop_dollar_purhcase";

    private PropItem? propItem;

    public PropMessageBox()
        : base(BindingName)
    {
        closeCommand = new RelayCommand(() => Dialog.Close(resetTimeScale: true));
        adCommand = Dialog.CreateCommand(Use);
        dollerCommand = Choice(Buy);
        freeCommand = Choice(UseFree);
    }

    public static PropMessageBox? Instance => SceneInstance<PropMessageBox>.Find();

    public bool IsFree { get; private set => SetProperty(ref field, value); }

    public PropType PropType => propItem?.propType ?? PropType.None;

    public string? PropName => Localization.Instance.Get(propItem?.name);

    /// <summary>What the prop does; the text of a timed prop has a place for the seconds that toys add.</summary>
    public string? PropDetail => propItem is not null && ToyBonus is { } bonus
        ? Localization.Instance.Format(propItem.detail, bonus > 0 ? FormattableString.Invariant($"(+{bonus})") : "")
        : Localization.Instance.Get(propItem?.detail);

    public string? Icon => propItem?.icon;

    public ICommand closeCommand { get; }

    public AdRelayCommand adCommand { get; }

    public ICommand dollerCommand { get; }

    public ICommand freeCommand { get; }

    /// <summary>
    /// Null marks a prop whose text has no place for seconds, so PropDetail fetches it unformatted;
    /// zero still formats the text, with nothing inserted. A bonus of 1.5 reads (+1.5) in every
    /// language.
    /// </summary>
    private float? ToyBonus => PropType switch
    {
        PropType.Wall => BagManager.Instance.GetToyLevelUpLevel(ToyLevelUpType.Wall_Time),
        PropType.Slow => BagManager.Instance.GetToyLevelUpLevel(ToyLevelUpType.Frozen_Time),
        PropType.Fire => BagManager.Instance.GetToyLevelUpLevel(ToyLevelUpType.Fire_Time),
        _ => null,
    };

    public void Show(PropType type)
    {
        // A type without a row leaves the dialog and the previous prop as they were.
        if (GameDataSet.Instance.GetPropByType(type) is not { } row)
            return;

        // Assigning this field raises no change; the notification of all properties in Open
        // refreshes what is computed from it.
        propItem = row;
        IsFree = type switch
        {
            PropType.Shake => Player.FreeShake,
            PropType.Wall => Player.FreeWall,
            _ => false,
        };
        Open();
    }

    protected override void OnCreate()
    {
        SceneInstance<PropMessageBox>.Set(this);
        WhenPaid(PaymentTag, Use);
        // Unlike the WhenPaid handler, which leaves with Lifetime, this one has to be removed by
        // hand in OnDestroy.
        Localization.Instance.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisable() => SceneInstance<PropMessageBox>.Forget(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Localization.Instance.LanguageChanged -= OnLanguageChanged;
    }

    private void OnLanguageChanged()
    {
        NotifyPropertyChanged(nameof(PropName));
        NotifyPropertyChanged(nameof(PropDetail));
    }

    private void UseFree()
    {
        Server.UseProp(PropType);
        Use();
    }

    private void Buy()
    {
        if (CanPay(GlobalStaticVariable.propNeedDoller))
            Server.SpendFragmentByExtraInfo(CurrencyType.Doller, GlobalStaticVariable.propNeedDoller, PaymentTag);
    }

    private void Use()
    {
        EventManager.Instance?.TriggerEvent(new PropEvent { propType = PropType });
        Dialog.Close();
    }
}
