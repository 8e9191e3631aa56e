using System.Globalization;

namespace Tessera.Pusher.Economy.Missions;

/// <summary>The row of a mission that unlocks a coin skin, and asks for that skin once it is complete.</summary>
public sealed class AvatarMissionItemModel : BindableObject
{
    private const float UntouchedProgress = 0.0001f;

    // These missions follow one another on one counter, each over a span of ten.
    private const int Span = 10;

    private readonly MissionMessage mission;
    private readonly AvatarMissionData row;

    public AvatarMissionItemModel(MissionMessage mission)
    {
        this.mission = mission;
        row = GameDataSet.Instance.GetAvatarMissionData(mission.MissionID) ?? new AvatarMissionData();
        mission.PropertyChanged += OnMissionChanged;
    }

    public int ItemID => mission.MissionID;

    public string ItemDesc => row.Description;

    public int ItemValue => row.TargetValue;

    public int ItemCurrentValue => mission.CurrentValue % Span;

    public string CurrentProgressFormatDesc
    {
        get
        {
            int shown = IsDone ? row.DisPlayTargetValue : Math.Min(ItemCurrentValue, row.TargetValue);
            return string.Create(CultureInfo.InvariantCulture, $"{shown}/{row.DisPlayTargetValue}");
        }
    }

    public float Progress =>
        mission.CurrentValue == 0 ? UntouchedProgress : (float)mission.CurrentValue / row.TargetValue;

    public float RealProgress => 1 - (float)(row.TargetValue - mission.CurrentValue) / row.DisPlayTargetValue;

    public bool IsDone => mission.State != MissionState.Uncompleted;

    public bool CanClaim => mission.State == MissionState.Completed;

    private void OnMissionChanged(object sender, string? name)
    {
        if (name == nameof(MissionMessage.CurrentValue))
            NotifyPropertiesChanged(nameof(Progress), nameof(CurrentProgressFormatDesc));
        else if (name == nameof(MissionMessage.State))
            NotifyPropertiesChanged(nameof(IsDone), nameof(CanClaim));

        if (CanClaim && GameDataSet.Instance.GetCharacterByMissionId(ItemID) is { } character)
            Grant(character);
    }

    // Rows are filled before the game scene has a dialog to show. The advert flag is what makes the purchase free.
    private static void Grant(CharacterItemData character)
    {
        NewVegtableMessageBox.Existing?.Show(character.IconName);
        ClientService.Instance.ServerService.BuyItem(character.ItemType, character.ItemID, isViewAds: true);
    }
}
