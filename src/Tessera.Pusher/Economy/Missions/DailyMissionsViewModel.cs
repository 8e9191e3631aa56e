/*
 * Lists the daily missions when their dialog opens and starts the reward effect after a successful
 * claim. Show opens the dialog, and the opening runs ListMissions, which sorts the rows kept by
 * GameStateManager and shows those same objects. A claim reply names no mission, so OnClaimReply
 * turns to the row that GameStateManager holds as selected.
 */
namespace Tessera.Pusher.Economy.Missions;

/// <summary>The list of today's missions.</summary>
public sealed class DailyMissionsViewModel() : Notice<DailyMissionsViewModel>(BindingName)
{
    public const string BindingName = ScreenPanelsContainer.DailyMissionPanel;

    /// <summary>Sorted when the dialog opens, so that no row moves from under the pointer.</summary>
    public ObservableList<DailyMissionsItemModel> Missions { get; } = [];

    public ICommand closeCommand { get; } = new RelayCommand(Close);

    public void Show() => Open(BindingName);

    protected override void OnStart()
    {
        base.OnStart();
        WhenOpened(BindingName, ListMissions);
        ClientService.Instance.ReplyClaimDailyMissionEvent += OnClaimReply;
    }

    protected override void OnDestroy()
    {
        ClientService.Instance.ReplyClaimDailyMissionEvent -= OnClaimReply;
        base.OnDestroy();
    }

    private static void OnClaimReply(MissionResult result)
    {
        if (result == MissionResult.Success)
            GameStateManager.Instance.SelectedDailyMissionItemModel?.ClaimRewardFlyItem();
    }

    private void ListMissions()
    {
        Missions.Clear();
        foreach (var row in GameStateManager.Instance.DailyMissionsItemModelList.Order())
        {
            // The rewards are built before the row is added, so a view bound to it finds its icon
            // and count.
            row.InitAwardListData();
            Missions.Add(row);
        }
    }
}
