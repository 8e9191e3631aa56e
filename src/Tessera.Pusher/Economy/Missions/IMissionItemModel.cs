namespace Tessera.Pusher.Economy.Missions;

/// <summary>What a row of a mission list shows and offers.</summary>
public interface IMissionItemModel
{
    string ItemDesc { get; }

    long ItemValue { get; }

    long ItemCurrentValue { get; }

    string CurrentProgressFormatDesc { get; }

    float Progress { get; }

    bool IsDone { get; }

    bool IsGetAward { get; }

    ObservableList<RewardItemModel> AwardList { get; }

    string GotoMenuName { get; }

    ICommand? GoToTaskMenu { get; }

    ICommand? GetAwardCommand { get; }
}
