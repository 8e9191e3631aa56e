/*
 * Shows the day's missions as a bound list of rows, each holding a nested list of rewards. Build
 * makes the model and the frame, Row is the template for one mission and Reward the template for
 * one prize within it. Rows hold no state: two flags on the mission, IsDone and IsGetAward, choose
 * the tile's colour and what stands at its right end.
 */
namespace Tessera.Pusher.Scenes.Panels.Daily;

/// <summary>Today's missions, each with its progress and its reward.</summary>
public static class MissionsPanel
{
    /// <summary>
    /// A fixed number for the burst, whatever the reward's Count, which is shown as text.
    /// </summary>
    private const int FlyingCoins = 10;

    private static readonly Vector2 RowSize = new(860, 200);

    public static void Build(Panel panel)
    {
        var model = new DailyMissionsViewModel();
        var body = panel.Frame(model, "Missions_Title", nameof(model.closeCommand), 990, 1080).Body;
        body.Sunburst(280).At(Anchor.Top, -290, -100);
        body.Icon("trophy", 170).At(Anchor.Top, -290, -100).Rocking();
        body.Text("Hint", TextLook.Body, 580, 160).At(Anchor.Top, 130, -100).Aligned(Anchor.Left)
            .Localized("Missions_Hint");
        // Three rows of 200 with two gaps of 20 take 640 of the 660 height.
        body.Column("Missions", RowSize.X, 660, spacing: 20).At(Anchor.Bottom, 0, 340)
            .BindList(nameof(model.Missions), ItemTemplate.Create("Mission", RowSize, Row));
    }

    private static void Row(UiRect row)
    {
        const string isDone = nameof(DailyMissionsItemModel.IsDone);
        const string isClaimed = nameof(DailyMissionsItemModel.IsGetAward);
        row.Paint(Art.Piece("tile"));
        // The two coloured tiles are independent, so a mission with both flags set shows both,
        // with the green one added later.
        row.Child("Done").Paint(Art.Piece("tile-gold")).BindVisible(isDone);
        row.Child("Claimed").Paint(Art.Piece("tile-green")).BindVisible(isClaimed);
        row.Row("Rewards", 160, 160).At(Anchor.Left, 100, 4)
            .BindList(
                nameof(DailyMissionsItemModel.AwardList), ItemTemplate.Create("Reward", new Vector2(150), Reward));
        row.Text("Task", TextLook.Body with { Size = 38 }, 420, 90).At(-30, 42).Aligned(Anchor.Left)
            .BindText(nameof(DailyMissionsItemModel.Caption));
        var meter = row.Meter("Progress", Tone.Green, 420, 52).At(-30, -36);
        meter.Fill.BindFill(nameof(DailyMissionsItemModel.Progress));
        meter.Caption.BindText(nameof(DailyMissionsItemModel.ProgressText));

        // The foot shows one of three things. A claimed mission has the check; otherwise Open is
        // visible and holds the clock until IsDone, then the claim button. Nesting under Open is
        // what keeps the button away after claiming, when IsDone may still be true.
        var foot = row.Box("Foot", 206, 96).At(Anchor.Right, -126, 4);
        foot.Icon("check", 110).Appearing().BindVisible(isClaimed);
        var open = foot.Child("Open").BindVisible(isClaimed, inverse: true);
        open.Icon("clock", 96).BindVisible(isDone, inverse: true);
        var claim = open.Button("Claim", Tone.Green, 206, 96).BindVisible(isDone);
        claim.BindCommand(nameof(DailyMissionsItemModel.GetAwardCommand));
        claim.Caption.Localized("Menu_Claim").Wraps = false;
    }

    private static void Reward(UiRect cell)
    {
        cell.BindBurst(nameof(RewardItemModel.FlyEvent), FlyingCoins, Burst.Gold);
        cell.Picture("Icon", null, 120, 120).At(0, 16).BindPicture(nameof(RewardItemModel.IconName));
        cell.Text("Amount", TextLook.Bold with { Size = 44 }, 150, 60).At(0, -48)
            .BindNumber(nameof(RewardItemModel.Count));
    }
}
