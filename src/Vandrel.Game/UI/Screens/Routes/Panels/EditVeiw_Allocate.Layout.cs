/*
 * Builds the panel once: the truck's row above two step boxes, city then road. The class's other
 * methods write txtCity and txtPrice and outline the step that is due, so the constructor has to
 * place these very widgets in the frame.
 */
using Vandrel.UI.CellView;

namespace Vandrel.UI;

public sealed partial class EditVeiw_Allocate
{
    readonly Label txtCity = Title("", 16), txtPrice = Title("", 16);
    /// <summary>
    /// ShowStep gives the yellow outline to whichever of these it is handed and clears the other.
    /// </summary>
    readonly Box cityStep, roadStep;

    public EditVeiw_Allocate() => Frame(
        Header("icon_pin", Terms.NewRouteTitle),
        targetTruckView,
        Row(gap: 8,
            cityStep = Step("icon_city", Terms.StartCityStep, txtCity),
            Icon("icon_next", 22, Palette.Frost),
            roadStep = Step("icon_road", Terms.FirstRoadStep,
                Row(gap: 4, Title(Terms.PriceFrom, 16), Icon("goods_gold", 20), txtPrice)))
            .Margins(right: RowOverhang));

    public EditCellView targetTruckView { get; } = new();

    static Box Step(string icon, Words name, Widget value) => new Box(Palette.Slate, 14).Pad(10, 8).Grows().With(
        Row(gap: 10,
            Icon(icon, 44),
            Column(gap: 2, Caption(name, 13).Colored(Palette.Frost).Left(), value.At(Anchor.Left)).Grows()));
}
