/*
 * Reacts to player pushes by telling bindings and the game what arrived. CreateInstance subscribes
 * to the message and its three nested records; OnPush then deserialises into PlayerMsg, whose
 * property notices run the handlers below. Two counters feed meters, which hand out a reward when
 * full, but only between AttachBoard and DetachBoard. ClearInstance undoes the subscriptions.
 */
namespace Tessera.Pusher.Service.Mirrors;

// Turns the fields of a push into notices and game events: at once, in wire order, changed or not.
public sealed partial class PlayerCharacter
{
    private const int RemoveAdDelayMilliseconds = 300;

    /// <summary>Whether the mirror follows the server yet; it does from the login on.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>Whether a board hears the meters' events; until then a full meter must be left as it is.</summary>
    public bool HasBoard => board is not null;

    public void CreateInstance()
    {
        IsCreated = true;
        GameDataSet.Instance.DollarBalance = () => DollerNum;
        BindingManager.Instance.AddSource(this, BindingName);
        PlayerMsg.PropertyChanged += OnPlayerChanged;
        PlayerMsg.PaymentState.PropertyChanged += OnPaymentStateChanged;
        PlayerMsg.CurrencyCollect.PropertyChanged += OnCurrencyCollectChanged;
        PlayerMsg.OtherCollect.PropertyChanged += OnOtherCollectChanged;
        ClientService.Instance.PushPlayerDataEvent += OnPush;
        ClientService.Instance.ReplyModifyToyEvent += OnToysChanged;
    }

    public void ClearInstance()
    {
        PlayerMsg.PropertyChanged -= OnPlayerChanged;
        PlayerMsg.PaymentState.PropertyChanged -= OnPaymentStateChanged;
        PlayerMsg.CurrencyCollect.PropertyChanged -= OnCurrencyCollectChanged;
        PlayerMsg.OtherCollect.PropertyChanged -= OnOtherCollectChanged;
        ClientService.Instance.PushPlayerDataEvent -= OnPush;
        ClientService.Instance.ReplyModifyToyEvent -= OnToysChanged;
        BindingManager.Instance.RemoveSource(this);
    }

    /// <summary>Says that the board now hears the meters' events, and pays a meter that was full before.</summary>
    public void AttachBoard(IRunningBoard runningBoard)
    {
        // Set before the meters start, because StartPaying can pay at once and its listeners must
        // find HasBoard true.
        board = runningBoard;
        bonusMeter.StartPaying();
        superSlotMeter.StartPaying();
    }

    public void DetachBoard()
    {
        board = null;
        bonusMeter.StopPaying();
        superSlotMeter.StopPaying();
    }

    private static void Publish(IGameEvent gameEvent) => EventManager.Instance?.TriggerEvent(gameEvent);

    private static void PayBonus()
    {
        // The event goes out before the local server is told; without a local service, no BonusEnd
        // is sent from here.
        Publish(new PropEvent { propType = PropType.Bonus });
        ClientService.Instance.LocalService?.BonusEnd();
    }

    private static void PaySuperSlot()
    {
        Publish(new SuperRewardEvent());
        ClientService.Instance.LocalService?.SuperSlotEnd();
    }

    private void OnPush(MessageBuffer buffer)
    {
        PlayerMsg.Deserialize(buffer);
        // Set after deserialising, so code that runs during the first push still sees the old
        // value.
        isInitPlayerMsg = true;
    }

    private void OnToysChanged() => NotifyPropertyChanged(nameof(ToySaveItemNum));

    private void OnPlayerChanged(object sender, string? name)
    {
        switch (name)
        {
            // These names are the same here and in the message, so the notice is passed on
            // unchanged; the cases below translate the name or do more.
            case nameof(Gold) or nameof(Diamond) or nameof(AmazeCard) or nameof(SlotNum) or nameof(FirstSlot):
                NotifyPropertyChanged(name);
                break;
            case nameof(PlayerMessage.ShootCoinFetchNum):
                NotifyPropertyChanged(nameof(RemainFetchShootCoinByRV));
                break;
            case nameof(PlayerMessage.Doller):
                NotifyPropertiesChanged(nameof(Doller), nameof(DollerNum));
                DollerLimitItem = GameDataSet.Instance.GetDollerThresholdItem();
                break;
            case nameof(PlayerMessage.ShootCoin):
                NotifyPropertyChanged(nameof(ShootCoin));
                float bonus = BagManager.Instance.GetToyLevelUpLevel(ToyLevelUpType.Max_Recover_Coins);
                // With a bonus of 10 and a base limit of 30, 40 coins give true and 39 give false.
                Publish(new AutoShootCoinMax { isMax = bonus + GlobalStaticVariable.autoAddMaxShootCoin <= ShootCoin });
                break;
            case nameof(PlayerMessage.BonusNum):
                NotifyPropertiesChanged(nameof(BonusNum), nameof(BonusPrgress));
                // The first count is shown at once, later ones glide. A count at or above the
                // meter's size is owed, and is paid now or when a board attaches; a smaller count
                // that comes before then cancels it.
                bonusMeter.MoveTo(BonusNum);
                break;
            case nameof(PlayerMessage.SelectedCharacter):
                Publish(new SkinChangeEvent());
                break;
        }
    }

    private void OnOtherCollectChanged(object sender, string? name)
    {
        if (name != nameof(OtherCollectItem.SuperSlotNum))
            return;

        NotifyPropertiesChanged(nameof(SuperSlotNum), nameof(SuperSlotPrgress));
        superSlotMeter.MoveTo(SuperSlotNum);
    }

    private void OnCurrencyCollectChanged(object sender, string? name)
    {
        if (name == nameof(CurrencyCollectItem.SelectedPusherSkin))
            Publish(new PusherSkinChangeEvent());
    }

    private void OnPaymentStateChanged(object sender, string? name)
    {
        // The property name is not checked, so each notice from the payment state repeats the
        // steps below while a package flag is set.
        if (PlayerMsg.PaymentState.PackageFlag == PackageCategoryFlag.None)
            return;

        AdvertisementManager.Instance.CloseBanner();
        Utils.DelayCallBack(AnnounceRemoveAd, RemoveAdDelayMilliseconds);
    }

    private void AnnounceRemoveAd()
    {
        // RemoveAd is read here, after the delay, so the value sent is the current one and not
        // that of the push.
        NotifyPropertyChanged(nameof(RemoveAd));
        Publish(new RemoveAd { isRemoveAd = RemoveAd });
    }
}
