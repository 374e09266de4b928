/*
 * Fills a truck kind's card and builds the truck from its pieces. SetData looks up the kind's row
 * and binds to its piece count, and ShowPieces switches the card between its ready and waiting
 * looks. Craft takes the pieces, adds the truck, saves and shows the claim popup, in that order.
 */
namespace Vandrel.UI.Craft;

/// <summary>A kind of truck: what it can do when new and at its best, and how near its pieces are to making one.</summary>
public sealed partial class CraftCellView_Piece : CraftCell
{
    TruckData data = null!;

    /// <summary>The kind's row in the truck table.</summary>
    int dataID;

    /// <summary>
    /// Indexed by the row in the table and not by the kind's id, as is pieceNoti.
    /// </summary>
    Cell<int> Pieces => User.data.truckPieces[dataID];

    public void SetData(TruckData kind)
    {
        (data, dataID) = (kind, Datas.truckData.FindIndex(row => row.id == kind.id));
        txtName.Words = kind.name_id;
        truckUI3D.Show(kind);
        grade.Show("1", $"{kind.max_lv}");
        // Level 1 is entry 0, so a kind with max_lv 10 shows entries 0 and 9; its table needs at
        // least max_lv entries.
        truckSpeed.Show($"{kind.speed[0]}", $"{kind.speed[kind.max_lv - 1]}");
        truckFuel.Show($"{kind.fuel[0]}", $"{kind.fuel[kind.max_lv - 1]}");
        truckCargo.Show($"{kind.cargo[0]}", $"{kind.cargo[kind.max_lv - 1]}");
        WatchNews(User.pieceNoti[dataID]);
        Pieces.Bind(Watches, ShowPieces);
    }

    void ShowPieces()
    {
        // Exactly enough is ready: 30 of 30 lights the card, 29 doesn't.
        var isReady = rays.Active = Pieces.Value >= data.pieces;
        stage.Color = isReady ? ReadyColor : Palette.Sky;
        progress.Show(Pieces.Value, data.pieces);
        progress.FillColor = isReady ? Palette.Green : Palette.Blue;
        (btnCraft.Dimmed, btnCraft.Picture.Active) = (!isReady, isReady);
        btnCraft.Label.Words = isReady ? Terms.BuildTruck : Terms.NeedPieces;
    }

    void Craft()
    {
        // This result decides, not the dimmed look: without enough pieces no truck is made and the
        // guide explains them.
        if (!User.UsePiece(dataID, data.pieces))
        {
            Popup_GuideMain.Instance.Show(HelpPage.Pieces);
            return;
        }
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        var truck = Truck.AddNewTruck(data.id, isBuy: true);
        // Saving waits until the truck is added, so the spent pieces are not saved here without
        // it.
        User.SaveData();
        // The event reads its level and counts when the popup calls back, not at the time of
        // building.
        Popup_TruckInformation.Instance.ShowClaim(truck, () => FBAnalytics.LogBuyTruckEvent(
            User.data.lv.Value, truck.data.id, GameManager.Instance.trucks.Count, GameManager.Instance.RouteCount.Value));
    }
}
