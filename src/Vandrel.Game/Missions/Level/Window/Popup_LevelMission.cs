/*
 * Presents the running mission set and pays out its box. Each Show fills the rows and the box
 * picture afresh and follows isSuccess while the popup is open. A claim dismisses this popup and
 * opens the box effect, whose grant callback clears hasMission; LevelMissionManager takes that as
 * the claim and starts the wait for the next set.
 */
namespace Vandrel.UI.Popup;

/// <summary>The running set of level missions and the box that it pays. It slides up from the bottom, and back down.</summary>
public sealed partial class Popup_LevelMission : Popup_Base<Popup_LevelMission>
{
    Tween? tweener;

    static LevelMissionModel Set => LevelMissionManager.Instance.model;

    public override void Show()
    {
        base.Show();
        Set.isSuccess.Subscribe(ShowBox).AddTo(WhileOpen);
        foreach (var (i, cell) in cells.Index()) cell.SetModel(Set.models.ElementAtOrDefault(i));
        imgRandomBox.Sprite = GameManager.GetRewardImage(RewardData.eType.random_box, Set.rewardIndex.Value);
        btnBlackPanel.FadeTo(1, SlidePanel.Seconds);
        tweener = trsContents.SlideIn(afresh: true).Ease(Ease.OutQuart);
    }

    public override void Close()
    {
        base.Close();
        // The node has to be active for the slide out to be seen, so it is switched off only when
        // the tween completes.
        Node.Active = true;
        btnBlackPanel.FadeTo(0, SlidePanel.Seconds);
        tweener = trsContents.SlideOut().Ease(Ease.OutQuart).OnComplete(() => Node.Active = false);
    }

    protected override void Awake()
    {
        base.Awake();
        btnClose.OnClick(Leave);
        btnBlackPanel.OnClick(Leave);
        btnRewardOpen.OnClick(Claim);
    }

    void ShowBox(bool isEarned)
    {
        (btnRewardOpen.Dimmed, rays.Opacity) = (!isEarned, isEarned ? 1 : 0.2f);
        txtHint.Words = isEarned ? Terms.LevelMissionsDone : Terms.LevelMissionsHint;
    }

    void Leave()
    {
        // Taps on the cross or the backdrop are ignored while a slide is running.
        if (tweener?.IsRunning != true) Dismiss();
    }

    void Claim()
    {
        // ShowBox only dims the button, and its handler stays attached, so an unfinished set is
        // turned away here.
        if (!Set.isSuccess.Value) return;
        Dismiss();
        Popup_RandomBoxOpenEffect.Instance.Show(Set.rewardIndex.Value, onGrant: () =>
        {
            // Reported first, because clearing hasMission makes the manager save, and that save
            // should include this count.
            MissionManager.Instance.AddValue(QuestData.eType.random_box, 1);
            Set.hasMission.Value = false;
        });
    }
}
