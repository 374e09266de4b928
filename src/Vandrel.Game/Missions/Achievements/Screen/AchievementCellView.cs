/*
 * Draws one achievement and keeps it current through two subscriptions that SetData makes: a
 * change of step redraws the medal, stars and reward, and a change of step or count redraws the
 * bar, button and colors. Collecting changes only the model, through AchievementManager, and the
 * card follows from there.
 */
namespace Vandrel.UI;

/// <summary>The card of one achievement: a finer medal for every three tiers, and a star for each tier within them.</summary>
public sealed partial class AchievementCellView : ListCell
{
    const int TiersPerMedal = 3;

    AchievementCellModel cell = null!;

    public void SetData(AchievementCellModel cell)
    {
        (this.cell, txtTitle.Words) = (cell, cell.data.string_name);
        imgGoal.Sprite = QuestPictures.Of(cell.quest.Value);
        // Drops the subscriptions to the cell shown before, or a card that is bound again would
        // still redraw for the old one.
        Watches.Clear();
        cell.step.Subscribe(ShowTier).AddTo(Watches);
        cell.ObsChanged.Subscribe(_ => ShowProgress()).AddTo(Watches);
    }

    /// <summary>Grows the card from a line to its full width.</summary>
    public void Unfold(float after)
    {
        // Zero width from the start keeps the card out of sight until the delay is over.
        Scale = new Vector3(0, 1, 1);
        this.ScaleTo(1, 0.3f).Delay(after);
    }

    void ShowTier(int step)
    {
        var tiers = cell.data.reward_type.Length;
        // A mastered achievement has step equal to tiers, so the last tier stays on display.
        var shown = Math.Min(step, tiers - 1);
        imgMedal.Sprite = $"badge_achievement_{shown / TiersPerMedal + 1}";
        // Step 4 gives medal 2 (4 / 3 + 1) and 2 stars (4 % 3 + 1). Mastered at step 9 of 9, the
        // remainder would light 1 star, so all 3 are set instead.
        trsStep.Show(cell.IsMastered ? TiersPerMedal : step % TiersPerMedal + 1, of: TiersPerMedal);
        txtTier.Words = Words.Format(Terms.AchievementTier, shown + 1, tiers);
        (tier.Active, txtMaster.Active) = (!cell.IsMastered, cell.IsMastered);
        // Past the last tier, the reward and count arrays have no entry at step.
        if (cell.IsMastered) return;
        var reward = cell.GetRewardModel();
        imgReward.Sprite = GameManager.GetRewardImage(reward);
        txtReward.Text = Utilities.GetThousandCommaText(reward.count.Value);
        txtDescription.Words = Words.Format(cell.data.string_description, Utilities.GetNumberKKK(cell.data.count[step]));
    }

    void ShowProgress()
    {
        slider.Show(cell.quest.Value);
        (btnCollect.Active, slider.Active) = (cell.CanClaim, !cell.CanClaim);
        rays.Opacity = cell.CanClaim || cell.IsMastered ? 1 : 0.25f;
        var tone = cell.IsMastered ? Palette.Violet : cell.CanClaim ? Palette.Orange : Palette.Blue;
        (stage.Color, stage.BottomColor) = (tone.Lighter(0.3f), tone.Darker(0.1f));
    }

    void Collect() => Popup_Reward.Instance.Show(cell.GetRewardModel(),
        onClaim: () => Unfold(after: 0.05f),
        onGrant: () => AchievementManager.Instance.Claim(cell));
}
