/*
 * Joins a player's mission message with its table row and turns the two into the texts, progress
 * and reward of a list row. The message holds the state and the current value; when one changes,
 * OnMissionChanged announces the properties computed from it. RewardIconName, RewardCount and
 * ClaimRewardFlyItem use the first reward, so they have nothing to give until InitAwardListData
 * has run. A mission without a table row has empty texts, a target of zero and no rewards.
 */
using System.Globalization;

namespace Tessera.Pusher.Economy.Missions;

/// <summary>The row of a daily mission; rows sort as claimable, then open, then claimed.</summary>
public sealed class DailyMissionsItemModel : BindableObject, IMissionItemModel, IComparable
{
    private const float UntouchedProgress = 0.001f;

    private RewardItemModel? rewardItemModel;

    public DailyMissionsItemModel(MissionMessage mission)
    {
        NestMissionMsg = mission;
        NestDailyMissionData = GameDataSet.Instance.GetDailyMissionData(mission.MissionID);
        NestKPIConfig = NestDailyMissionData is { } row ? GameDataSet.Instance.GetKPIConfig(row.Type) : null;
        // The reward is looked up when the command runs, so the command can be made before
        // InitAwardListData has filled it in.
        ShowRewardDetailCommand = new RelayCommand(() => rewardItemModel?.ShowRewardDetailCommand?.Execute());
        mission.PropertyChanged += OnMissionChanged;
    }

    public KPIConfig? NestKPIConfig { get; }

    public DailyMissionData? NestDailyMissionData { get; }

    public MissionMessage NestMissionMsg { get; }

    public string ItemDesc => NestDailyMissionData?.Description ?? "";

    /// <summary>The description in the current language, with the target in it.</summary>
    public string Caption => ItemDesc == "" ? "" : Localization.Instance.Format(ItemDesc, Grouped(ItemValue));

    public long ItemValue => NestDailyMissionData?.TargetValue ?? 0;

    public int ActivityScore => NestDailyMissionData?.ActivityScore ?? 0;

    public long ItemCurrentValue => NestMissionMsg.CurrentValue;

    /// <summary>
    /// The value is capped at the target, so 12 of 10 reads 10/10.
    /// </summary>
    public string CurrentProgressFormatDesc =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Min(ItemCurrentValue, ItemValue)}/{ItemValue}");

    /// <summary>The progress as the player's language writes numbers.</summary>
    public string ProgressText => $"{Grouped(Math.Min(ItemCurrentValue, ItemValue))} / {Grouped(ItemValue)}";

    /// <summary>
    /// Not capped, unlike the texts: 12 of 10 gives 1.2. The cast comes before the division, which
    /// would otherwise drop the fraction.
    /// </summary>
    public float Progress => ItemCurrentValue <= 0 ? UntouchedProgress : (float)ItemCurrentValue / ItemValue;

    public string RewardIconName => rewardItemModel?.IconName ?? "";

    public int RewardCount => rewardItemModel?.Count ?? 0;

    public bool IsDone => NestMissionMsg.State != MissionState.Uncompleted;

    public bool IsGetAward => NestMissionMsg.State == MissionState.Claimed;

    public string GotoMenuName => "";

    public ObservableList<RewardItemModel> AwardList { get; set => SetProperty(ref field, value); } = [];

    public ICommand? GoToTaskMenu { get; set => SetProperty(ref field, value); }

    public ICommand? GetAwardCommand { get; set => SetProperty(ref field, value); }

    public ICommand? ShowRewardDetailCommand { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// IsGetAward is tested first because IsDone is also true for a claimed mission, which would
    /// then sort to the top.
    /// </summary>
    private int SortRank => IsGetAward ? 2 : IsDone ? 0 : 1;

    /// <summary>Builds the reward cells; a view that shows them calls this first.</summary>
    public void InitAwardListData()
    {
        // Cleared first because the dialog calls this at each opening, and the rewards would
        // otherwise pile up.
        AwardList.Clear();
        foreach (var reward in NestDailyMissionData?.Rewards ?? [])
            AwardList.Add(new RewardItemModel(reward));
        rewardItemModel = AwardList.FirstOrDefault();
    }

    public void ClaimRewardFlyItem() => rewardItemModel?.FlyEvent.Invoke(true);

    /// <summary>
    /// Order() in DailyMissionsViewModel sorts through this. A null argument is refused like a
    /// foreign type.
    /// </summary>
    public int CompareTo(object? obj) => obj is DailyMissionsItemModel other
        ? SortRank.CompareTo(other.SortRank)
        : throw new ArgumentException("A daily mission compares only with another", nameof(obj));

    private void OnMissionChanged(object sender, string? name)
    {
        if (name == nameof(MissionMessage.State))
            NotifyPropertiesChanged(nameof(IsDone), nameof(IsGetAward));
        else if (name == nameof(MissionMessage.CurrentValue))
            NotifyPropertiesChanged(
                nameof(ItemCurrentValue), nameof(CurrentProgressFormatDesc), nameof(ProgressText), nameof(Progress));
    }

    /// <summary>
    /// Groups digits by the player's culture, so 12500 is 12,500 in English; the final 0 in the
    /// format keeps zero visible.
    /// </summary>
    private static string Grouped(long value) => value.ToString("#,0", Localization.Instance.CurrentCulture);
}
