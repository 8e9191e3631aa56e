/*
 * Lays out a list of past redemptions and, in the same view, a placeholder with a button that
 * leads to the exchanges. Build adds both and passes Cell to the list as the builder of its rows.
 * Cell reads no record itself: it lays the variants for the prize kinds and states over one
 * another, and bindings to RecordlItemModel members show the ones that fit. Prize, Status and Code
 * each add one such part, so a row follows its record without being rebuilt.
 */
using static Tessera.Pusher.Economy.Redeem.RecordlItemModel;

namespace Tessera.Pusher.Scenes.Panels.Shop;

/// <summary>The shop's redeem history.</summary>
public static class RecordView
{
    /// <summary>
    /// Binding paths, taken with nameof so that renaming a model member breaks the build here and
    /// not the binding at run time.
    /// </summary>
    private const string State = nameof(RecordlItemModel.recordState);
    private const string HasCode = nameof(RecordlItemModel.IsHaveCode);

    public static void Build(UiRect view)
    {
        view.Header("Shop_TabHistory", TextLook.Heading);
        // The list and the placeholder below hang on the same flag, one of them inverted, so they
        // never show together.
        view.List(nameof(ShopViewModel.RecordItemList), "Record", new(ShopScreen.RowWidth, 300), Cell)
            .BindVisible(nameof(ShopViewModel.IsHaveRecords));

        var empty = view.Child("Empty").BindVisible(nameof(ShopViewModel.IsHaveRecords), inverse: true);
        empty.Plate("Disc", "circle", 400, 400).At(0, 180).Tinted(Palette.Gold.WithAlpha(0.3f));
        empty.Icon("document", 240).At(-20, 190);
        empty.Icon("ticket", 170).At(90, 90).Rocking();
        empty.Text("Hint", TextLook.Body, 700, 170).At(0, -130).Localized("Redeem_NoRecords");

        var redeem = empty.Button("ToRedeem", Tone.Green, height: 120).At(0, -310);
        redeem.BindCommand(nameof(ShopViewModel.showRedeemCommand));
        redeem.Caption.Localized("Menu_Redeem");
    }

    private static void Cell(UiRect cell)
    {
        cell.Paint(Art.Piece("tile"));
        // The three prizes share one place and differ by kind. A further PrizeKind needs its own
        // call here, or its rows show no icon and no prize name.
        Prize(cell, PrizeKind.Coupon, "ticket", "Redeem_Coupon");
        Prize(cell, PrizeKind.GiftCard, "gift", "Redeem_GiftCard");
        Prize(cell, PrizeKind.Challenge, "trophy", "Hud_Challenge");

        cell.Text("Value", TextLook.Note, 300, 44).At(Anchor.TopLeft, 330, -114).Aligned(Anchor.Left)
            .BindLocalized(nameof(RecordlItemModel.AmountText), "Redeem_Value");
        cell.Text("Number", TextLook.Note, 330, 44).At(Anchor.TopRight, -195, -114).Aligned(Anchor.Right)
            .BindLocalized(nameof(RecordlItemModel.RecordId), "Redeem_Number");
        Status(cell, RecordState.review, Tone.Purple, "Redeem_InReview");
        Status(cell, RecordState.success, Tone.Green, "Redeem_Granted");
        Status(cell, RecordState.rejected, Tone.Red, "Redeem_Rejected");
        Status(cell, RecordState.failed, Tone.Red, "Redeem_Failed");

        var foot = cell.Box("Foot", ShopScreen.RowWidth - 48, 100).At(Anchor.Bottom, 0, 84);
        Code(foot.Child("WithCode").BindVisible(HasCode));
        // Without a code, the state picks the text: review and success both say that the code is
        // pending, so a granted prize can still wait for one, while rejected and failed give a
        // reason.
        var without = foot.Child("WithoutCode").BindVisible(HasCode, inverse: true).Paint(Art.Piece("inset")).UiRect;
        without.Text("Pending", TextLook.Note, 760, 84).Localized("Redeem_CodePending")
            .BindVisibleWhen(State, RecordState.review, RecordState.success);
        var refusal = without.Child("Refusal").BindVisibleWhen(State, RecordState.rejected, RecordState.failed);
        refusal.Text("Reason", TextLook.Note, 760, 84).BindKey(nameof(RecordlItemModel.ReasonKey))
            .BindVisible(nameof(RecordlItemModel.IsReasonKnown));
        // With no known key, the record's own reason text is shown. It is data and not a
        // translation, so tags in it are not read as markup.
        refusal.Text("Backend", TextLook.Note, 760, 84).BindText(nameof(RecordlItemModel.Reason))
            .BindVisible(nameof(RecordlItemModel.IsReasonKnown), inverse: true).IgnoresTags = true;
    }

    private static void Prize(UiRect cell, PrizeKind kind, string icon, string key)
    {
        var area = cell.Child(kind.ToString()).BindVisibleWhen(nameof(RecordlItemModel.Kind), kind);
        area.Icon(icon, 130).At(Anchor.TopLeft, 96, -84);
        area.Text("Prize", TextLook.Body, 400, 64).At(Anchor.TopLeft, 380, -60).Aligned(Anchor.Left).Localized(key);
    }

    private static void Status(UiRect cell, RecordState state, Tone tone, string key) =>
        cell.Box("Status", 270, 52).At(Anchor.TopRight, -163, -56).Paint(Art.Piece("bar", tone))
            .BindVisibleWhen(State, state).UiRect.Text("Caption", TextLook.On(tone, TextLook.Smallest), 250, 48)
            .Localized(key);

    private static void Code(UiRect area)
    {
        // The code stays on one line and its tags are ignored, so that the player sees it
        // character for character.
        var code = area.Plate("Field", "inset", 410, 92).At(Anchor.Left, 205, 2).UiRect
            .Text("Code", TextLook.Body with { Size = 38 }, 380, 70).BindText(nameof(RecordlItemModel.Code));
        (code.Wraps, code.IgnoresTags) = (false, true);

        var buttons = area.Row("Buttons", 396, 100, spacing: 8).At(Anchor.Right, -198, 0);
        var copy = buttons.Button("Copy", Tone.Blue, 194, 100);
        copy.BindCommand(nameof(RecordlItemModel.copyCommitCommand));
        copy.Caption.Localized("Redeem_Copy");
        // The row is exactly full with both buttons: 194 + 8 + 194 = 396. Copy has room to grow
        // only when Use is hidden because the record has no store.
        copy.UiRect.Grow = 1;

        var use = buttons.Button("Use", Tone.Green, 194, 100).BindVisible(nameof(RecordlItemModel.HasStore));
        use.BindCommand(nameof(RecordlItemModel.couponUseCommitCommand));
        use.Caption.Localized("Menu_USE");
        buttons.EvenCaptions();
    }
}
