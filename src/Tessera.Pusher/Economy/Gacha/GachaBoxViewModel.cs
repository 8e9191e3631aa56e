/*
 * Runs the gacha screen from the request for a draw to the payout. OpenGachaBox pushes the screen
 * and asks the server; the answer reaches OnDrawReply, and PrepareCards builds the cards in
 * shadowGachaBoxList while the box is still shut. After OpenBox, a call to OpenBoxAnimEnd raises
 * viewDetailFlag, and OnFrame then copies the cards into GachaBoxList, the list on show. Cards are
 * paid through Credit as they are revealed, or through CreditAll on leaving, on a pause and before
 * a new draw; the credited set keeps a card from being paid twice.
 */
namespace Tessera.Pusher.Economy.Gacha;

/// <summary>The gacha screen: a box is opened, and each of its cards is credited once, as it is revealed.</summary>
public sealed partial class GachaBoxViewModel() : SingletonViewModel<GachaBoxViewModel>(BindingName)
{
    public const string BindingName = nameof(GachaBoxViewModel);

    private const int GachaBoxPrice = 10;
    private const int DrawDelayMilliseconds = 100;
    /// <summary>
    /// Multiplies the extra gold of a box but not its diamonds: a rolled amount of 3 becomes 1500
    /// gold, or stays 3 diamonds.
    /// </summary>
    private const int GoldPerAmount = 500;
    private const string ExtraDiamondsRow = "0";
    private const string ExtraGoldRow = "1";

    /// <summary>Holds the card views, each with a data context: one more than the largest box draws.</summary>
    public Transform? childParent;

    /// <summary>The seconds between the box's opening and the dealing of its cards.</summary>
    public float viewDetailItemDelayTime = 0.25f;

    /// <summary>
    /// The cards of the latest draw, extra currency first. They exist before they are dealt, and
    /// they stay here after the screen is left, until PrepareCards replaces them, so CreditAll can
    /// pay for cards that were never shown.
    /// </summary>
    private readonly List<GachaBoxItemModel> shadowGachaBoxList = [];
    /// <summary>
    /// Cards already paid out. It may only be emptied along with shadowGachaBoxList and after
    /// CreditAll, or old cards would be paid again.
    /// </summary>
    private readonly HashSet<GachaBoxItemModel> credited = [];
    private Timer timer;
    /// <summary>
    /// Raised by OpenBoxAnimEnd; lowered once the cards are dealt, or on leaving so that a pending
    /// deal does not carry over to the next visit.
    /// </summary>
    private bool viewDetailFlag;

    /// <summary>The screen's steps: awaiting the draw, box ready, cards dealt, all cards revealed.</summary>
    public enum GachaPanelState
    {
        WaitOpenGachaBox,
        GachaBoxAnim,
        WaitOpendDetail,
        DetailAllOpend,
    }

    public GachaBoxType CurGachaBoxType { get; set => SetProperty(ref field, value); }
    public GachaPanelState CurrentPanelState { get; set => SetProperty(ref field, value); }
    public int RewardCount { get; set => SetProperty(ref field, value); }
    public bool IsOpening { get; set => SetProperty(ref field, value); }

    /// <summary>The player's gold when the screen was entered.</summary>
    public float CurrentTotalSoul { get; set => SetProperty(ref field, value); }

    public ObservableList<GachaBoxItemModel> GachaBoxList { get; } = [];

    public AnimatorTrigger OpenBoxTrigger { get; } = new();

    public AnimatorTrigger CloseBoxTrigger { get; } = new();

    public AnimatorTrigger RandomToJumpTrigger { get; } = new();

    public ICommand BackCommand { get; } = new RelayCommand(() => ScreenManagerEx.Instance?.PopState());

    public ICommand BuyGachaBox { get; } = new RelayCommand(() => Ask("Gacha_Box", "Gacha_BuyAndOpen", Buy));

    /// <summary>
    /// Made on first use, because a property initializer cannot refer to the instance method
    /// OpenBox. BuyGachaBox can have an initializer, since its lambda needs only static members.
    /// </summary>
    public ICommand OpenGachaBoxCommand => field ??= new RelayCommand(OpenBox);

    public ICommand ShowAllGachaReward => field ??= new RelayCommand(ShowAll);

    public ICommand ConfirmDetailCommand => field ??= new RelayCommand(Confirm);

    /// <summary>Enters the screen and asks for the draw; without a shop item the box is free.</summary>
    public void OpenGachaBox(ShopItemData? shopItem, string boxID)
    {
        // An unknown box ID ends here, before the screen is pushed or a draw is requested.
        if (GameDataSet.Instance.GetGachaBoxRarityItemData(boxID) is not { } box)
            return;

        CurGachaBoxType = box.gachaBoxType;
        ScreenManagerEx.Instance?.PushState(ScreenPanelsContainer.GachaBoxMenu);
        // The draw is requested after the push, and 100 ms later. A reply handled before the
        // screen is on top would have its cards credited at once by PrepareCards, and an OnEnter
        // that ran after it would put the state back to WaitOpenGachaBox.
        Utils.DelayCallBack(
            () => ClientService.Instance.ServerService.OpenGachaBox(shopItem, boxID), DrawDelayMilliseconds);
    }

    public void OpenBoxAnimEnd() => viewDetailFlag = true;

    protected override void OnStart()
    {
        // The delay is read once here, so a later change to viewDetailItemDelayTime has no effect
        // on this timer.
        timer = new Timer(viewDetailItemDelayTime);
        ClientService.Instance.ReplyOpenGachaBoxEvent += OnDrawReply;
        ScreenManagerEx.Instance?.RegisterStateEvent(ScreenPanelsContainer.GachaBoxMenu, OnEnter, OnLeave);
        base.OnStart();
    }

    protected override void OnFrame()
    {
        // The flag is tested first, so Lap is not called until OpenBoxAnimEnd has run.
        if (!viewDetailFlag || !timer.Lap())
            return;

        // Lowering the flag makes this a single deal for each opening.
        viewDetailFlag = false;
        CurrentPanelState = GachaPanelState.WaitOpendDetail;
        GachaBoxList.Clear();
        shadowGachaBoxList.ForEach(GachaBoxList.Add);
    }

    // The cards are paid for, and a pause may be the last thing that the game hears.
    protected override void OnApplicationPause(bool paused) => CreditAll();

    protected override void OnDisable() => ForgetInstance();

    protected override void OnDestroy()
    {
        ClientService.Instance.ReplyOpenGachaBoxEvent -= OnDrawReply;
        base.OnDestroy();
    }

    /// <summary>
    /// Shows a question and runs onYes only if the answer is Yes. Without onYes, as in the notice
    /// about too little gold, Yes just closes the box.
    /// </summary>
    private static void Ask(string messageKey, string yesKey, Action? onYes = null) =>
        MessageBoxManager.Instance?.Open(ScreenPanelsContainer.GachaBoxMessageBox, new MessageBoxArgs
        {
            messageText = Localization.Instance.Get(messageKey),
            yesText = Localization.Instance.Get(yesKey),
            resultCallback = result =>
            {
                if (result != MessageBoxResult.Yes)
                    return;

                // Closed before onYes runs, because Buy may open this same message box again and
                // the new question must not be the one that gets closed.
                MessageBoxManager.Instance?.ClosePending(ScreenPanelsContainer.GachaBoxMessageBox);
                onYes?.Invoke();
            },
        });

    private static void Buy()
    {
        // Exactly 10 gold is enough. The gold is only compared here, not taken, and OnDrawReply
        // also handles a NotEnoughMoney answer.
        if (PlayerCharacter.Instance.Gold >= GachaBoxPrice)
            ClientService.Instance.ServerService.OpenGachaBox(null, null);
        else
            Ask("Gacha_ShortOfGold", "Gacha_GoBuy");
    }

    /// <summary>The drawn count is kept in the shared row, which is what the credit reads.</summary>
    private static NewGachaBoxConfig? DrawExtraCurrency(NewGachaBoxRarityConfig box)
    {
        bool isDiamonds = box.CurrencyType == CurrencyType.Diamond;
        var row = GameDataSet.Instance.GetGachaBoxItemData(isDiamonds ? ExtraDiamondsRow : ExtraGoldRow);
        row?.Count = box.Amount.RangeValue2Int * (isDiamonds ? 1 : GoldPerAmount);
        return row;
    }

    private void OnEnter()
    {
        // A snapshot: it is not updated while the cards are being credited.
        CurrentTotalSoul = PlayerCharacter.Instance.Gold;
        CurrentPanelState = GachaPanelState.WaitOpenGachaBox;
        IsOpening = false;
    }

    private void OnLeave()
    {
        CreditAll();
        viewDetailFlag = false;
        timer.Reset();
        // The animation name is set before the list is emptied, since this loop finds its cards
        // through that list.
        foreach (var card in GachaBoxList)
            card.CardAnimationName = GachaBoxItemModel.CloseAnimation;
        GachaBoxList.Clear();
    }

    /// <summary>
    /// Results other than these two are ignored, as is a success without a message; the panel then
    /// stays in the state it had.
    /// </summary>
    private void OnDrawReply(GachaboxResult result, GachaReplyMessage? reply)
    {
        if (result == GachaboxResult.NotEnoughMoney)
            ToastViewModel.Instance?.ShowText(Localization.Instance.Get("Gacha_NotEnoughGold"));
        else if (result == GachaboxResult.Success && reply is not null)
            PrepareCards(reply);
    }

    private void PrepareCards(GachaReplyMessage reply)
    {
        // Must come first. DrawExtraCurrency overwrites the count in a shared row, so an extra
        // card of the last draw that is still unpaid would otherwise be credited with the new
        // amount.
        CreditAll();
        CurrentPanelState = GachaPanelState.GachaBoxAnim;
        shadowGachaBoxList.ForEach(card => card.Destory());
        shadowGachaBoxList.Clear();
        credited.Clear();

        // The extra currency takes the first card. If the box ID is unknown, only that card is
        // missing and the rewards are still added.
        if (GameDataSet.Instance.GetGachaBoxRarityItemData(reply.rarityGachaBoxID) is { } box)
            AddCard(DrawExtraCurrency(box));
        foreach (string id in reply.rewards)
            AddCard(GameDataSet.Instance.GetGachaBoxItemData(id));

        // Counts the cards that were made, not the IDs in the reply, because AddCard skips IDs
        // without a row.
        RewardCount = shadowGachaBoxList.Count;
        // Views and cards are paired in order until either runs out. With no childParent nothing
        // is bound, yet the cards can still be credited.
        foreach (var (view, card) in (childParent?.Children ?? []).Zip(shadowGachaBoxList))
            view.SceneObject.Require<DataContext>().Source = card;

        // The player may have left before the draw was answered.
        if (ScreenManagerEx.Instance?.GetPeekStateName() != ScreenPanelsContainer.GachaBoxMenu)
            CreditAll();
    }

    private void AddCard(NewGachaBoxConfig? row)
    {
        if (row is null)
            return;

        var card = new GachaBoxItemModel(row, OnSelectItem);
        shadowGachaBoxList.Add(card);
        card.ShowTrigger.SetTrigger();
    }

    private void OpenBox()
    {
        OpenBoxTrigger.SetTrigger();
        IsOpening = true;
    }

    private void OnSelectItem(GachaBoxItemModel card)
    {
        // Paid before the check for the last card, so the state DetailAllOpend is not reached with
        // this card unpaid.
        Credit(card);
        if (GachaBoxList.All(shown => shown.ShowDetail))
            CurrentPanelState = GachaPanelState.DetailAllOpend;
    }

    private void ShowAll()
    {
        foreach (var card in GachaBoxList)
        {
            card.ShowDetailAction();
            // Credits the card whether or not ShowDetailAction reports back through OnSelectItem;
            // a second call for the same card does nothing.
            Credit(card);
        }

        CurrentPanelState = GachaPanelState.DetailAllOpend;
    }

    private void Confirm()
    {
        CurrentPanelState = GachaPanelState.WaitOpenGachaBox;
        CloseBoxTrigger.SetTrigger();
        GachaBoxList.Clear();
        // Cards that are still unpaid are left to OnLeave, which credits them from
        // shadowGachaBoxList even though GachaBoxList is already empty.
        ScreenManagerEx.Instance?.PopState();
    }

    /// <summary>What was drawn is paid for, so cards that are left face down are not lost.</summary>
    private void CreditAll() => shadowGachaBoxList.ForEach(Credit);

    private void Credit(GachaBoxItemModel card)
    {
        // Add answers false for a card that is already in the set, which makes repeated calls from
        // a reveal, ShowAll, a pause and OnLeave harmless.
        if (credited.Add(card))
            LocalServerService.Instance.AddByNewGachaBoxConfig(card.NestData);
    }
}
