/*
 * Deals one face-down card per piece, turns them by timers and then brings in the claim button.
 * The pieces are only displayed here, since FoundPiece has credited them before; the claim just
 * closes the window and runs onClaim.
 */
namespace Vandrel.UI.Popup;

/// <summary>Turns over the pieces of an opened crate, one after the other. Only the claim closes it.</summary>
public sealed partial class Popup_PieceReward : Popup_Base<Popup_PieceReward>
{
    const float RevealSeconds = 0.2f;

    Action? onClaim;

    public IEnumerable<Popup_PieceRewardCellView> Cells => trsGrid.Children.OfType<Popup_PieceRewardCellView>();

    public void Show(IReadOnlyList<FoundPiece> pieces, Action? onClaim = null)
    {
        (this.onClaim, btnClaim.Active) = (onClaim, false);
        Show();
        trsGrid.DestroyChildren();
        foreach (var (i, piece) in pieces.Index())
        {
            var cell = trsGrid.Add(new Popup_PieceRewardCellView());
            ObservableExtension.DateTimer(Time.Now.AddSeconds(i * RevealSeconds)).Bind(cell, () => cell.SetData(piece));
        }
        confetti.Play();
        // With three pieces the cards turn at 0, 0.2 and 0.4 seconds and the button comes at 0.8.
        Node.After((pieces.Count + 1) * RevealSeconds, () => btnClaim.PoppingIn().Active = true);
    }

    public override void Close() => Close(isSound: false);

    public override void BackKey()
    {
        // Until the button has appeared the back key does nothing, so the reveal can't be skipped.
        if (btnClaim.Active) btnClaim.Click();
    }

    protected override void Awake()
    {
        base.Awake();
        btnClaim.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(Sfx.ResourceGet);
            Dismiss(onClaim);
        });
    }
}
