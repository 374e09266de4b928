namespace Vandrel.UI.Craft;

/// <summary>The workshop's tab with a card for each kind of crate.</summary>
public sealed class CraftView_Crate : CraftTab
{
    const float CardWidth = 608;

    public CraftView_Crate() =>
        scroller.SetSource<CraftCellView_Crate, Crate>(() => Datas.crate, CardWidth, (cell, crate) => cell.SetData(crate));
}
