using Vandrel.UI.CellView;

namespace Vandrel.UI;

/// <summary>One of the route editor's side panels. They take turns at the left edge of the window.</summary>
public abstract class EditPanel : Widget
{
    /// <summary>The room at the right that a selected row steps into, which other content leaves free too.</summary>
    protected const float RowOverhang = EditCellView.Overhang;

    readonly SlidePanel slide = SidePanel(Anchor.Left, TruckList.PanelWidth);

    protected EditPanel() => this.Hidden().With(slide);

    protected static EditView Editor => EditView.Instance;
    protected static GameManager Game => GameManager.Instance;

    /// <summary>Slides out. It takes no more clicks from this moment on.</summary>
    public virtual void Close() => slide.SlideOut().OnComplete(() => Active = false);

    protected void SlideIn()
    {
        Active = true;
        slide.SlideIn();
    }

    /// <summary>Takes the place of the list of routes, under a state of its own.</summary>
    protected void Open(EditPanelState state)
    {
        Editor.ShowTween(false);
        SlideIn();
        Game.fsm.PushState(state);
    }

    /// <summary>Fills the panel from the top down.</summary>
    protected void Frame(params ReadOnlySpan<Widget> content) => slide.Add(TruckList.Ground(content));

    protected static Flow Header(string icon, Words title) =>
        Row(gap: 8, Icon(icon, 28), Title(title, 17).Left().Grows()).Pad(4, 0, 16, 0).Tall(30);

    /// <summary>Asks before the player walks away from a route that is half started.</summary>
    protected static void ConfirmLeaving(Words question) => Popup_Common.Instance
        .Show(Terms.HoldOn, question, hasCloseButton: false)
        .SetPicture("icon_routes")
        .SetLeft(Terms.No, Popup_Common.ButtonColor.Blue)
        .SetRight(Terms.Yes, Popup_Common.ButtonColor.Blue, () => Leave(selecting: null));

    /// <summary>Goes back to the list of routes, as they are now.</summary>
    protected static void Leave(Truck? selecting)
    {
        Game.fsm.PopState();
        Editor.MakeList();
        if (selecting is not null) Editor.editView.list.ScrollTo(selecting);
        Editor.SelectTruckCell(selecting);
    }
}
